namespace Glyphfall.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>
/// One entry of the log, made fit for a terminal here, once, whoever wrote it: any text that it quotes, from a file,
/// the command line or the system, keeps to its line and leaves the terminal alone, and a long one is cut short. So a
/// caller quotes and cuts a name (<see cref="LogText"/>), and never escapes it.
/// </summary>
public sealed record LogEntry
{
    public LogEntry(LogLevel level, string message, Exception? failure = null)
    {
        Level = level;
        Message = Shown(message);
        Failure = failure;
    }

    public LogLevel Level { get; }

    /// <summary>The message as the log shows it, on one line.</summary>
    public string Message { get; }

    public Exception? Failure { get; }

    /// <summary>
    /// The message, and for a failure its kind and stack, which keep their lines. A message within the failure is
    /// escaped as this entry's is, so that it can't forge a line of the stack.
    /// </summary>
    public override string ToString() => Failure is null ? Message : string.Join('\n', LinesOf(Failure, Message));

    private static IEnumerable<string> LinesOf(Exception failure, string message)
    {
        yield return $"{failure.GetType()}: {message}";
        foreach (var line in StackOf(failure))
        {
            yield return line;
        }

        for (var inner = failure.InnerException; inner is not null; inner = inner.InnerException)
        {
            yield return $" ---> {inner.GetType()}: {Shown(inner.Message)}";
            foreach (var line in StackOf(inner))
            {
                yield return line;
            }
        }
    }

    private static string Shown(string message) => LogEscapes.Of(LogText.Cut(message, LogText.MostInLine));

    private static IEnumerable<string> StackOf(Exception failure) => (failure.StackTrace ?? "")
        .Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Select(line => LogEscapes.Of(line.TrimEnd('\r')));
}
