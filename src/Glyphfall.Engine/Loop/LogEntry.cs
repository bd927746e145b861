namespace Glyphfall.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>
/// One entry of the log, made fit for a terminal here, once, whoever wrote it: any text that it quotes, from a file,
/// the command line or the system, keeps to its line and leaves the terminal alone, and a long line is cut short as
/// it is written, escapes and all. So a caller quotes and cuts a name (<see cref="LogText"/>), which says how long the
/// name was, and never escapes it.
/// </summary>
public sealed record LogEntry
{
    /// <summary>Room that each line leaves, within <see cref="LogText.MostInLine"/>, for what the log puts before it,
    /// such as the program's name and the level.</summary>
    public const int RoomBefore = 40;

    private const int MostInItsLine = LogText.MostInLine - RoomBefore;

    // The first line of a failure, with its kind before the message.
    private readonly string? _heading;

    public LogEntry(LogLevel level, string message, Exception? failure = null)
    {
        Level = level;
        Message = Shown(message);
        Failure = failure;
        _heading = failure is null ? null : Shown($"{failure.GetType()}: {message}");
    }

    public LogLevel Level { get; }

    /// <summary>The message as the log shows it, on one line.</summary>
    public string Message { get; }

    public Exception? Failure { get; }

    /// <summary>
    /// The message, and for a failure its kind and stack, which keep their lines. A message within the failure is
    /// escaped as this entry's is, so that it can't forge a line of the stack.
    /// </summary>
    public override string ToString() => Failure is null ? Message : string.Join('\n', LinesOf(Failure));

    private IEnumerable<string> LinesOf(Exception failure)
    {
        yield return _heading!;
        foreach (var line in StackOf(failure))
        {
            yield return line;
        }

        for (var inner = failure.InnerException; inner is not null; inner = inner.InnerException)
        {
            yield return Shown($" ---> {inner.GetType()}: {inner.Message}");
            foreach (var line in StackOf(inner))
            {
                yield return line;
            }
        }
    }

    private static string Shown(string line) => LogEscapes.Of(line, MostInItsLine);

    private static IEnumerable<string> StackOf(Exception failure) => (failure.StackTrace ?? "")
        .Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Select(line => Shown(line.TrimEnd('\r')));
}
