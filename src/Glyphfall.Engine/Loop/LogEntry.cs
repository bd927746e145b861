namespace Glyphfall.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public sealed record LogEntry(LogLevel Level, string Message, Exception? Failure = null)
{
    public override string ToString() => Failure?.ToString() ?? Message;
}
