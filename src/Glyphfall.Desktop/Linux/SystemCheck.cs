namespace Glyphfall.Desktop;

/// <summary>
/// Tells, before anything is opened, a system whose C library lacks a call that the game makes. Without this the first
/// such call would end the game in the runtime's words, wherever it was made.
/// </summary>
internal static class SystemCheck
{
    private const string CLibrary = "libc.so.6";

    private const string Needed = "The game plays on Linux with the GNU C library, version 2.28 or later";

    /// <summary>Why the game can't play here, or none where it can.</summary>
    public static string? Shortcoming() => OperatingSystem.IsLinux()
        ? Shortcoming(Posix.MissingCalls(CLibrary))
        : $"{Needed}.";

    /// <summary>The same for a C library that lacks the calls named.</summary>
    public static string? Shortcoming(IReadOnlyList<string> missing)
    {
        if (missing.Count == 0)
        {
            return null;
        }

        return missing.Count == Posix.DeclaredCalls.Count
            ? $"{Needed}: this system has no {CLibrary}, or none that has its calls."
            : $"{Needed}: this system's C library lacks {LogText.Listed([.. missing])}.";
    }
}
