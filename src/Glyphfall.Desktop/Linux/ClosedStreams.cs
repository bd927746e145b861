namespace Glyphfall.Desktop;

/// <summary>
/// Tells a standard stream that was closed when the program was started. The runtime takes the free numbers for a
/// pipe of its own before any of our code runs, so such a stream is that pipe: a write to it fails, or worse, lands in
/// the runtime's pipe. Neither may be taken for a terminal.
/// </summary>
internal static class ClosedStreams
{
    public const int Output = 1;
    public const int Error = 2;

    private const string Descriptors = "/proc/self/fd";
    private const int AccessModes = 0b11;
    private const int ReadOnly = 0;
    private const int ReadWrite = 2;

    /// <summary>False wherever it can't be told; a write then fails, or reaches what was given.</summary>
    public static bool IsClosed(int descriptor)
    {
        if (!OperatingSystem.IsLinux())
        {
            return false;
        }

        try
        {
            if (AccessMode(descriptor) is not { } mode)
            {
                // Nothing has the number yet, so the next file opened would.
                return Directory.Exists(Descriptors);
            }

            return mode == ReadOnly || IsOwnPipe(descriptor);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or FormatException)
        {
            return false;
        }
    }

    /// <summary>A pipe whose reading end this process holds as well leads nowhere but back into it.</summary>
    private static bool IsOwnPipe(int descriptor)
    {
        if (Target(descriptor) is not { } pipe || !pipe.StartsWith("pipe:", StringComparison.Ordinal))
        {
            return false;
        }

        return Directory.EnumerateFileSystemEntries(Descriptors)
            .Select(entry => int.TryParse(Path.GetFileName(entry), out var number) ? number : descriptor)
            .Where(number => number != descriptor && Target(number) == pipe)
            .Any(number => AccessMode(number) == ReadOnly);
    }

    private static string? Target(int descriptor) => new FileInfo($"{Descriptors}/{descriptor}").LinkTarget;

    /// <summary>The descriptor's flags, in octal on their line of its record; none for a number not in use.</summary>
    private static int? AccessMode(int descriptor)
    {
        var record = $"/proc/self/fdinfo/{descriptor}";
        if (!File.Exists(record))
        {
            return null;
        }

        var flags = File.ReadLines(record).FirstOrDefault(line => line.StartsWith("flags:", StringComparison.Ordinal));
        return flags is null ? ReadWrite : (int)(Convert.ToInt64(flags["flags:".Length..].Trim(), 8) & AccessModes);
    }
}
