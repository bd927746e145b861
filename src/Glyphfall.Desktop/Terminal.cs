namespace Glyphfall.Desktop;

/// <summary>Standard error, where the log goes. Safe from any thread.</summary>
internal static class Terminal
{
    public static void Write(string line)
    {
        try
        {
            Console.Error.WriteLine($"glyphfall: {line}");
        }
        catch (IOException)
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
}
