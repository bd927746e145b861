namespace Glyphfall.Engine;

/// <summary>The current run's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception failure) => Write(new LogEntry(LogLevel.Error, failure.Message, failure));

    /// <summary>Runs game code whose failure must not stop the loop.</summary>
    internal static void Guard(Action? action) => Guard(action, static action => action?.Invoke());

    /// <summary>The same without a closure, for code that runs every frame.</summary>
    internal static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception failure)
        {
            Exception(failure);
        }
    }

    private static void Write(LogEntry entry) => Run.Current.Options.Log(entry);
}
