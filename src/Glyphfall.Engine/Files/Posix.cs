using System.Reflection;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Glyphfall.Engine;

/// <summary>
/// The few calls of the C library that .NET doesn't offer: opening without following a link or waiting on a pipe,
/// naming, renaming and removing within an open folder, asking a handle what it is, the flags of a descriptor, and a
/// write that takes no lock of the runtime's, and the process's limits. Every call of the C library that the game makes
/// is here, so that one look at the start can tell whether the system has them all.
/// </summary>
public static class Posix
{
    public const int NotPermitted = 1;
    public const int NoSuchEntry = 2;
    public const int Interrupted = 4;
    public const int InputOutput = 5;
    public const int BadDescriptor = 9;
    public const int WouldBlock = 11;
    public const int AccessDenied = 13;
    public const int Exists = 17;
    public const int NotFolder = 20;
    public const int InvalidArgument = 22;
    public const int NoLocks = 37;
    public const int NotSupported = 95;

    private const string Library = "libc.so.6";

    private const int GetDescriptorFlags = 1;
    private const int GetStatusFlags = 3;
    private const int CloseOnExecFlag = 1;
    private const int AccessModes = 0b11;

    private const int CurrentFolder = -100;
    private const int NoFollowAt = 0x100;
    private const int EmptyPath = 0x1000;
    private const uint NoReplace = 1;
    private const uint TypeModeLinksNumberAndSize = 0x1 | 0x2 | 0x4 | 0x100 | 0x200;
    private const int StatusSize = 256;
    private const int LinksOffset = 16;
    private const int ModeOffset = 28;
    private const int NumberOffset = 32;
    private const int SizeOffset = 40;
    private const int DeviceOffset = 136;

    private const short ReadyToWrite = 0x4;

    private const int LockExclusive = 2;
    private const int LockWithoutWaiting = 4;
    private const int Unlocking = 8;

    /// <summary>The flags of <c>open</c>. Those for a folder and a link differ between processors.</summary>
    [Flags]
    public enum OpenFlags
    {
        ReadOnly = 0,
        WriteOnly = 1,
        ReadWrite = 2,
        Create = 0x40,
        Exclusive = 0x80,
        Append = 0x400,
        NonBlocking = 0x800,
        CloseOnExec = 0x80000,
    }

    private const int OpenFiles = 7;

    /// <summary>The names of the calls declared here, whatever is added later. It comes before the look that needs it.</summary>
    public static IReadOnlyList<string> DeclaredCalls { get; } = typeof(Posix)
        .GetMethods(BindingFlags.NonPublic | BindingFlags.Static)
        .Select(method => (method, import: method.GetCustomAttribute<DllImportAttribute>()))
        .Where(call => call.import is not null)
        .Select(call => call.import!.EntryPoint ?? call.method.Name)
        .ToArray();

    /// <summary>Whether the system's C library has every call declared here: Linux's, from glibc 2.28 on.</summary>
    public static bool IsAvailable { get; } = OperatingSystem.IsLinux() && MissingCalls(Library).Count == 0;

    /// <summary>
    /// The calls declared here that the library lacks, all of them where there is no such library. Without this look the
    /// first call would fail in the runtime's words, wherever it is made: a C library other than glibc has another name,
    /// and an older glibc lacks the newer calls.
    /// </summary>
    public static IReadOnlyList<string> MissingCalls(string library) => NativeLibrary.TryLoad(library, out var handle)
        ? [.. DeclaredCalls.Where(name => !NativeLibrary.TryGetExport(handle, name, out _))]
        : DeclaredCalls;

    private static bool IsArm => RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64;

    private static int NoFollowFlag => IsArm ? 0x8000 : 0x20000;

    private static int FolderFlag => IsArm ? 0x4000 : 0x10000;

    /// <summary>
    /// Opens a name in an open folder, which no change to the folder's path can redirect, without following a link
    /// there, never waiting on a pipe, and never handing the handle on to a program that the game starts.
    /// </summary>
    /// <returns>The handle, or the system's error number.</returns>
    public static (SafeFileHandle? Handle, int Error) OpenAt(
        SafeFileHandle folder, string name, OpenFlags flags, int mode = 0b110_000_000)
    {
        var all = (int)(flags | OpenFlags.NonBlocking | OpenFlags.CloseOnExec) | NoFollowFlag;
        return Handle(With(folder, descriptor => openat(descriptor, name, all, mode)));
    }

    /// <summary>
    /// Opens a folder for what can be asked of it or done to it as a whole, such as a lock, and for the names in it.
    /// A link on the way is followed: the player may keep the folder where they like.
    /// </summary>
    /// <returns>The handle, or the system's error number.</returns>
    public static (SafeFileHandle? Handle, int Error) OpenFolder(string path) =>
        Handle(open(path, (int)(OpenFlags.ReadOnly | OpenFlags.CloseOnExec) | FolderFlag, 0));

    /// <summary>What the open handle is: its kind, names and identity, asked of the thing itself.</summary>
    /// <exception cref="IOException">The system doesn't answer.</exception>
    public static HandleFacts FactsOf(SafeFileHandle handle) =>
        With(handle, descriptor => Status(descriptor, "", EmptyPath)) switch
        {
            ({ } facts, _) => facts,
            (_, var error) => throw Failure(error, "The system can't say what a file is"),
        };

    /// <summary>What stands at the path, through any links; none when nothing does.</summary>
    /// <exception cref="IOException">The system can't tell, as when the path may not be searched.</exception>
    public static HandleFacts? FactsOf(string path) => Found(Status(CurrentFolder, path, 0), path);

    /// <summary>What stands under the name in the folder, a link as itself; none when nothing does.</summary>
    /// <param name="path">The name's whole path, which only the message of a failure shows.</param>
    /// <exception cref="IOException">The system can't tell, as when the folder may not be searched.</exception>
    public static HandleFacts? FactsAt(SafeFileHandle folder, string name, string path) =>
        Found(With(folder, descriptor => Status(descriptor, name, NoFollowAt)), path);

    /// <summary>Renames within the folder, in one step, replacing what has the new name unless told not to.</summary>
    /// <returns>0, or the system's error number: <see cref="Exists"/> when told not to replace.</returns>
    public static int RenameAt(SafeFileHandle folder, string from, string to, bool isReplacing = true) =>
        With(folder, descriptor => Result(renameat2(descriptor, from, descriptor, to, isReplacing ? 0 : NoReplace)));

    /// <summary>Gives a file in the folder another name there as well, without following a link.</summary>
    /// <returns>0, or the system's error number.</returns>
    public static int LinkAt(SafeFileHandle folder, string from, string to) =>
        With(folder, descriptor => Result(linkat(descriptor, from, descriptor, to, 0)));

    /// <summary>Removes a name from the folder: a link itself, never what it leads to.</summary>
    /// <returns>0, or the system's error number.</returns>
    public static int RemoveAt(SafeFileHandle folder, string name) =>
        With(folder, descriptor => Result(unlinkat(descriptor, name, 0)));

    /// <summary>An exception with the system's own words for the error, as the end of a sentence.</summary>
    public static IOException Failure(int error, string what) =>
        new($"{what}: {Marshal.GetPInvokeErrorMessage(error)}.", error);

    /// <summary>
    /// Whether the descriptor is closed when another program is started. The runtime opens its own with this flag,
    /// and a stream handed over by whoever started the game never has it.
    /// </summary>
    /// <returns>None when nothing has the number.</returns>
    public static bool? IsCloseOnExec(int descriptor)
    {
        var flags = fcntl(descriptor, GetDescriptorFlags, 0);
        return flags < 0 ? null : (flags & CloseOnExecFlag) != 0;
    }

    /// <summary>Whether the descriptor may be written; none when nothing has the number.</summary>
    public static bool? IsWritable(int descriptor)
    {
        var flags = fcntl(descriptor, GetStatusFlags, 0);
        return flags < 0 ? null : (flags & AccessModes) != (int)OpenFlags.ReadOnly;
    }

    /// <summary>
    /// Writes all of the bytes to the descriptor where its stream stands, as the shell expects of one that it shares,
    /// and waits while the stream takes no more, even one that was handed over set not to wait: such a stream is
    /// asked when it has room, and the rest follows. Unlike the runtime's own console stream, this takes no lock that a
    /// writer to another standard stream would wait on.
    /// </summary>
    /// <returns>How many bytes were written, all unless there is one, and 0 or the system's error number.</returns>
    public static (int Written, int Error) Write(int descriptor, ReadOnlySpan<byte> bytes)
    {
        var written = 0;
        while (written < bytes.Length)
        {
            var rest = bytes[written..];
            var taken = write(descriptor, ref MemoryMarshal.GetReference(rest), (nuint)rest.Length);
            if (taken > 0)
            {
                written += (int)taken;
                continue;
            }

            // A stream that takes nothing without an error would be asked for ever.
            var error = taken < 0 ? Marshal.GetLastPInvokeError() : InputOutput;
            if (error == WouldBlock)
            {
                error = WaitForRoom(descriptor);
            }

            if (error is not (0 or Interrupted))
            {
                return (written, error);
            }
        }

        return (written, 0);
    }

    /// <summary>
    /// Locks the open file or folder for this process alone, without waiting. The system lets go of it when the
    /// process ends however it ends, so a kill never leaves it locked.
    /// </summary>
    /// <returns>0, or the system's error number: <see cref="WouldBlock"/> when somebody else holds it.</returns>
    public static int TryLock(SafeFileHandle handle) =>
        With(handle, descriptor => Result(flock(descriptor, LockExclusive | LockWithoutWaiting)));

    /// <summary>
    /// Lets go of a lock that <see cref="TryLock"/> took, if it did, and then closes the handle. Closing alone would not
    /// do: a program being started meanwhile holds a copy of the handle for a moment, and would hold the lock as long.
    /// </summary>
    public static void UnlockAndClose(SafeFileHandle handle)
    {
        if (!handle.IsClosed)
        {
            With(handle, descriptor => flock(descriptor, Unlocking));
        }

        handle.Dispose();
    }

    /// <summary>How many files the process may have open at once; none where the system doesn't say.</summary>
    public static ulong? OpenFileLimit() => getrlimit(OpenFiles, out var limit) == 0 ? limit.Soft : null;

    /// <summary>Gives back to the system the freed pages between used ones, which the allocator never does unasked.</summary>
    /// <returns>Whether any was given back.</returns>
    public static bool TrimHeap() => malloc_trim(0) != 0;

    /// <summary>Sets one of the allocator's options, such as how many heaps it keeps for threads.</summary>
    /// <returns>Whether the allocator took it.</returns>
    public static bool SetHeapOption(int option, int value) => mallopt(option, value) != 0;

    /// <summary>Where the open folder or file is now, as the system names it; none where it can't be told.</summary>
    public static string? PathOf(SafeFileHandle handle) =>
        With(handle, descriptor => new FileInfo($"/proc/self/fd/{descriptor}").LinkTarget);

    /// <summary>
    /// Ends the process on the spot, for a thread that is stuck in a library would hold up an ordinary exit for ever.
    /// What has been written stays, and the system lets go of every lock and handle.
    /// </summary>
    public static void ExitAtOnce(int code) => exit(code);

    [DllImport(Library, EntryPoint = "_exit")]
    private static extern void exit(int code);

    /// <summary>Keeps the handle open while its number is used.</summary>
    private static T With<T>(SafeFileHandle handle, Func<int, T> call)
    {
        var added = false;
        handle.DangerousAddRef(ref added);
        try
        {
            return call((int)handle.DangerousGetHandle());
        }
        finally
        {
            if (added)
            {
                handle.DangerousRelease();
            }
        }
    }

    /// <summary>Waits until the stream has room, or has an error that the next write will tell.</summary>
    /// <returns>0, or the system's error number.</returns>
    private static int WaitForRoom(int descriptor)
    {
        var asked = new PollEntry { Descriptor = descriptor, Events = ReadyToWrite };
        return poll(ref asked, 1, -1) < 0 ? Marshal.GetLastPInvokeError() : 0;
    }

    private static (SafeFileHandle? Handle, int Error) Handle(int descriptor) =>
        descriptor < 0 ? (null, Marshal.GetLastPInvokeError()) : (new SafeFileHandle(descriptor, true), 0);

    private static int Result(int returned) => returned == 0 ? 0 : Marshal.GetLastPInvokeError();

    /// <summary>
    /// Only "nothing is there" means that nothing is: a look that fails for another reason, as a disk that can't be
    /// read, says nothing of what stands there, and a file that can't be looked at must not be taken for a missing one.
    /// </summary>
    private static HandleFacts? Found((HandleFacts? Facts, int Error) status, string path) => status switch
    {
        ({ } facts, _) => facts,
        (_, NoSuchEntry or NotFolder) => null,
        (_, var error) => throw Failure(error, path),
    };

    private static (HandleFacts? Facts, int Error) Status(int folder, string path, int flags)
    {
        var status = new byte[StatusSize];
        if (statx(folder, path, flags, TypeModeLinksNumberAndSize, status) != 0)
        {
            return (null, Marshal.GetLastPInvokeError());
        }

        var facts = new HandleFacts(
            KindOf(BitConverter.ToUInt16(status, ModeOffset)),
            BitConverter.ToUInt32(status, LinksOffset),
            BitConverter.ToInt64(status, SizeOffset),
            $"{BitConverter.ToUInt64(status, DeviceOffset):x}:{BitConverter.ToUInt64(status, NumberOffset)}");
        return (facts, 0);
    }

    private static PathKind KindOf(ushort mode) => (mode & 0xF000) switch
    {
        0x1000 => PathKind.Pipe,
        0x2000 or 0x6000 => PathKind.Device,
        0x4000 => PathKind.Folder,
        0xA000 => PathKind.Link,
        0xC000 => PathKind.Socket,
        _ => PathKind.File,
    };

#pragma warning disable IDE1006 // The C library's own names.
    [DllImport(Library, SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport(Library, SetLastError = true)]
    private static extern int openat(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int flags, int mode);

    [DllImport(Library, SetLastError = true)]
    private static extern int renameat2(
        int fromFolder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string from,
        int toFolder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string to,
        uint flags);

    [DllImport(Library, SetLastError = true)]
    private static extern int linkat(
        int fromFolder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string from,
        int toFolder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string to,
        int flags);

    [DllImport(Library, SetLastError = true)]
    private static extern int unlinkat(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int flags);

    [DllImport(Library, SetLastError = true)]
    private static extern int fcntl(int descriptor, int command, int argument);

    [DllImport(Library, SetLastError = true)]
    private static extern int flock(int descriptor, int operation);

    [DllImport(Library, SetLastError = true)]
    private static extern nint write(int descriptor, ref byte bytes, nuint count);

    [DllImport(Library, SetLastError = true)]
    private static extern int getrlimit(int resource, out Limit limit);

    [DllImport(Library)]
    private static extern int malloc_trim(nuint padding);

    [DllImport(Library)]
    private static extern int mallopt(int option, int value);

    [DllImport(Library, SetLastError = true)]
    private static extern int poll(ref PollEntry entries, nuint count, int milliseconds);

    /// <summary>Its record has the same layout on every processor, unlike the older calls'.</summary>
    [DllImport(Library, SetLastError = true)]
    private static extern int statx(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] status);
#pragma warning restore IDE1006

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Limit(ulong Soft, ulong Hard);

    /// <summary>What <c>poll</c> is asked about one descriptor, and answers.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct PollEntry
    {
        public int Descriptor;
        public short Events;
        public short Returned;
    }
}
