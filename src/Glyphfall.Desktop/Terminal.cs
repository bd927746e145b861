namespace Glyphfall.Desktop;

/// <summary>Standard error, where the log goes. Safe from any thread, and never waits on the stream.</summary>
internal static class Terminal
{
    private static readonly LogQueue? Lines = OpenError() is { } stream ? new LogQueue(stream) : null;

    /// <summary>A line of the program's own, which may quote anything: it is escaped as a log entry is.</summary>
    public static void Write(string line) => Log(new LogEntry(LogLevel.Info, line));

    public static void Log(LogEntry entry) => Lines?.Add(entry.Level switch
    {
        LogLevel.Error => $"glyphfall: error: {entry}",
        LogLevel.Warning => $"glyphfall: warning: {entry}",
        _ => $"glyphfall: {entry}",
    });

    /// <summary>Waits a moment for the last lines, at the end of the program.</summary>
    public static void Finish() => Lines?.Finish(TimeSpan.FromSeconds(0.5));

    /// <summary>A full stream fails with an I/O error, and one that can't be written at all as access denied.</summary>
    public static bool IsWriteFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>
    /// A handle of its own to standard error, unlike <see cref="Console.Error"/>, whose lock a stuck write would hold
    /// against whatever else writes there. It writes where the stream stands, as the shell expects of a shared file.
    /// </summary>
    private static Stream? OpenError()
    {
        if (ClosedStreams.IsErrorClosed)
        {
            return null;
        }

        try
        {
            return Console.OpenStandardError();
        }
        catch (IOException)
        {
            // No number is left to give the handle, and the game plays on without its log.
            return null;
        }
    }
}
