namespace Glyphfall.Desktop;

/// <summary>
/// How many files the process may have open at once. Short of what a run takes, the runtime, the display library and
/// the GL driver each fail in a way that names some other cause, or end the process and lose the last win, so the game
/// counts before it loads anything more. The runtime has raised the soft limit to the hard one by then.
/// </summary>
internal static class OpenFileLimit
{
    /// <summary>
    /// What a run opens beyond what is open when it begins, at its most: two for each assembly, the display's
    /// connections, the GL driver, the sound device, the data folder's files while it saves. Twice the most measured,
    /// for a desktop's drivers, sound server and input method take more than a virtual display does.
    /// </summary>
    private const int Needed = 128;

    private const string Descriptors = "/proc/self/fd";

    /// <summary>Why the game can't run here, or none where it can or where the limit can't be told.</summary>
    public static string? Shortage()
    {
        if (!Posix.IsAvailable || !Directory.Exists(Descriptors) || Posix.OpenFileLimit() is not { } limit)
        {
            return null;
        }

        var wanted = ((ulong?)CountOpen() ?? limit) + Needed;
        return limit >= wanted
            ? null
            : $"Only {limit} files may be open at once, and the game needs {wanted}: raise the limit (ulimit -n).";
    }

    /// <summary>Every entry but the one that the count itself holds open; none when not even that one can be.</summary>
    private static int? CountOpen()
    {
        try
        {
            var count = -1;
            foreach (var _ in Directory.EnumerateFileSystemEntries(Descriptors))
            {
                count++;
            }

            return count;
        }
        catch (IOException)
        {
            return null;
        }
    }
}
