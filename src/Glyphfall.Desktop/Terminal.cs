namespace Glyphfall.Desktop;

/// <summary>Standard error, where the log goes. Safe from any thread, and never waits on the stream.</summary>
internal static class Terminal
{
    private static readonly LogQueue? Lines = Open();

    /// <summary>A line of the program's own, which may quote anything: it is escaped as a log entry is.</summary>
    public static void Write(string line) => Log(new LogEntry(LogLevel.Info, line));

    public static void Log(LogEntry entry) => Lines?.Add(entry.Level switch
    {
        LogLevel.Error => $"glyphfall: error: {entry}",
        LogLevel.Warning => $"glyphfall: warning: {entry}",
        _ => $"glyphfall: {entry}",
    });

    /// <summary>
    /// Gives the last lines a moment to be written, and no more, before the process ends. An orderly end does this by
    /// itself; an end at once must ask for it.
    /// </summary>
    public static void Finish() => Lines?.Finish(TimeSpan.FromSeconds(0.5));

    /// <summary>A full stream fails with an I/O error, and one that can't be written at all as access denied.</summary>
    public static bool IsWriteFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private static LogQueue? Open()
    {
        if (OpenError() is not { } write)
        {
            return null;
        }

        // However the program ends in order, its last lines get their moment.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Finish();
        return new LogQueue(write);
    }

    /// <summary>
    /// Writes to standard error where it stands, as the shell expects of a stream that it shares. The runtime's console
    /// streams share one lock, which a stuck write would hold against the answers on standard output.
    /// </summary>
    private static Func<byte[], (int Written, int Error)>? OpenError()
    {
        const int Error = 2;
        if (ClosedStreams.IsErrorClosed)
        {
            return null;
        }

        if (Posix.IsAvailable)
        {
            return bytes => Posix.Write(Error, bytes);
        }

        try
        {
            var stream = Console.OpenStandardError();
            return bytes => WrittenTo(stream, bytes);
        }
        catch (IOException)
        {
            // No number is left to give the handle, and the game plays on without its log.
            return null;
        }
    }

    /// <summary>The runtime's stream doesn't say how much of a failed write it took, so none is taken.</summary>
    private static (int Written, int Error) WrittenTo(Stream stream, byte[] bytes)
    {
        try
        {
            stream.Write(bytes);
            return (bytes.Length, 0);
        }
        catch (Exception failure) when (IsWriteFailure(failure))
        {
            return (0, Posix.InputOutput);
        }
    }
}
