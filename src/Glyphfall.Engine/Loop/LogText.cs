using System.Globalization;

namespace Glyphfall.Engine;

/// <summary>
/// Text from outside, such as a name read from a file, made fit to stand among the words of a message: quoted, and cut
/// short, since a name may be as long as its file. It is counted and cut by what a person sees, so that an emoji or a
/// letter with its accents is one character. Nothing is escaped here: <see cref="LogEntry"/> does that, once a line.
/// </summary>
public static class LogText
{
    /// <summary>A longer name is cut to this many characters, and says how long it was.</summary>
    public const int MostCharacters = 64;

    /// <summary>The same for a message that quotes a file, such as a parser's.</summary>
    public const int MostInMessage = 400;

    /// <summary>
    /// A whole line of the log is cut to this many characters as it is written, escapes and all, whatever it quotes.
    /// The cut counts nothing: a count is a name's own.
    /// </summary>
    public const int MostInLine = 2000;

    // A character may carry any number of marks, and is kept whole only while it stays within reason.
    private const int MostUnitsPerCharacter = 16;

    /// <summary>The text, or as much of it as <paramref name="most"/> characters, and how long it was.</summary>
    public static string Cut(string? text, int most = MostCharacters) =>
        text is null ? "null" : Shorten(text, most, static kept => kept);

    /// <summary>In double quotes, for a name among words. A quote inside is doubled, lest it end the name.</summary>
    public static string Quoted(string? text) =>
        text is null ? "null" : Shorten(text, MostCharacters, static kept => $"\"{kept.Replace("\"", "\"\"")}\"");

    /// <summary>"a", "b" and so on, as many as the line should hold, and how many more there are.</summary>
    public static string Listed(IReadOnlyCollection<string> items)
    {
        const int MostItems = 10;
        var listed = string.Join(", ", items.Take(MostItems));
        return items.Count > MostItems ? $"{listed} and {items.Count - MostItems} more" : listed;
    }

    private static string Shorten(string text, int most, Func<string, string> frame)
    {
        var (kept, count) = Measure(text, most);
        return kept == text.Length ? frame(text) : $"{frame(text[..kept] + "…")} ({count} characters)";
    }

    /// <returns>The units that the first <paramref name="most"/> characters take, and how many there are.</returns>
    private static (int Kept, int Count) Measure(string text, int most)
    {
        var (kept, count, isCut) = (0, 0, false);
        for (var at = 0; at < text.Length; count++)
        {
            at += StringInfo.GetNextTextElementLength(text.AsSpan(at));
            isCut |= count == most || at > most * MostUnitsPerCharacter;
            kept = isCut ? kept : at;
        }

        return (kept, count);
    }
}
