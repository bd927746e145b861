using System.Runtime.InteropServices;

namespace Glyphfall.Engine;

/// <summary>Tells what stands at a path without opening it: opening a named pipe waits until somebody writes.</summary>
public static class PathKinds
{
    private const int CurrentFolder = -100;
    private const uint TypeOnly = 0x1;
    private const uint NumberAndBirth = 0x100 | 0x800;
    private const int StatusSize = 256;
    private const int ModeOffset = 28;
    private const int NumberOffset = 32;
    private const int BirthOffset = 80;
    private const int DeviceOffset = 136;

    public static PathKind Of(string path)
    {
        if (Directory.Exists(path))
        {
            return PathKind.Folder;
        }

        if (!File.Exists(path) || LeadsNowhere(path))
        {
            return PathKind.Missing;
        }

        return OperatingSystem.IsLinux() ? KindOnLinux(path) : PathKind.File;
    }

    /// <summary>
    /// Tells one folder or file from another that later stands at the same path: none when nothing is there, or where
    /// the system doesn't say.
    /// </summary>
    public static string? IdentityOf(string path)
    {
        if (!OperatingSystem.IsLinux() || TryStatus(path, NumberAndBirth) is not { } status)
        {
            return null;
        }

        // A number freed by a deletion is soon given again, so the time of making tells the two apart, where known.
        var device = BitConverter.ToUInt64(status, DeviceOffset);
        var number = BitConverter.ToUInt64(status, NumberOffset);
        var birth = (BitConverter.ToInt64(status, BirthOffset), BitConverter.ToUInt32(status, BirthOffset + 8));
        return $"{device:x}:{number}:{birth}";
    }

    /// <summary>For the log: "a folder", "a named pipe" and so on.</summary>
    public static string Describe(PathKind kind) => kind switch
    {
        PathKind.Missing => "missing",
        PathKind.File => "a file",
        PathKind.Folder => "a folder",
        PathKind.Pipe => "a named pipe",
        PathKind.Socket => "a socket",
        _ => "a device",
    };

    private static bool LeadsNowhere(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget is not null
                && File.ResolveLinkTarget(path, returnFinalTarget: true) is not { Exists: true };
        }
        catch (IOException)
        {
            // The links go round in a circle.
            return true;
        }
    }

    /// <summary>.NET tells a folder from a file, but not a pipe, a socket or a device.</summary>
    private static PathKind KindOnLinux(string path)
    {
        if (TryStatus(path, TypeOnly) is not { } status)
        {
            // Reading it will tell what is wrong.
            return PathKind.File;
        }

        return (BitConverter.ToUInt16(status, ModeOffset) & 0xF000) switch
        {
            0x1000 => PathKind.Pipe,
            0x2000 or 0x6000 => PathKind.Device,
            0x4000 => PathKind.Folder,
            0xC000 => PathKind.Socket,
            _ => PathKind.File,
        };
    }

    private static byte[]? TryStatus(string path, uint mask)
    {
        var status = new byte[StatusSize];
        try
        {
            return Status(CurrentFolder, path, 0, mask, status) == 0 ? status : null;
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Its record has the same layout on every processor, unlike the older calls'.</summary>
    [DllImport("libc.so.6", EntryPoint = "statx")]
    private static extern int Status(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] status);
}
