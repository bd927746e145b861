namespace Glyphfall.Desktop;

/// <summary>Standard error, where the log goes. Safe from any thread.</summary>
internal static class Terminal
{
    private static readonly bool IsClosed = ClosedStreams.IsErrorClosed;

    public static void Write(string line)
    {
        if (IsClosed)
        {
            return;
        }

        try
        {
            Console.Error.WriteLine($"glyphfall: {line}");
        }
        catch (Exception failure) when (IsWriteFailure(failure))
        {
            // The log may lie on the very disk whose being full it reports, and the game must go on.
        }
    }

    public static void Log(LogEntry entry) => Write(entry.Level switch
    {
        LogLevel.Error => $"error: {entry}",
        LogLevel.Warning => $"warning: {entry}",
        _ => entry.ToString(),
    });

    /// <summary>A full stream fails with an I/O error, and one that can't be written at all as access denied.</summary>
    public static bool IsWriteFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
