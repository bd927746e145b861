using System.Globalization;
using System.Text;

namespace Glyphfall.Engine;

/// <summary>
/// Text from outside, such as a name read from a file, made fit for one line of the log: a line break there could
/// forge a line of its own, an escape code could drive the terminal, and a name may be as long as its file.
/// </summary>
public static class LogText
{
    /// <summary>A longer name is cut to this many characters, and says how long it was.</summary>
    public const int MostCharacters = 64;

    /// <summary>The same for a message that quotes a file, such as a parser's.</summary>
    public const int MostInMessage = 400;

    /// <summary>Writes each control character as an escape, and a backslash as two, lest an escape be forged.</summary>
    public static string Of(string? text, int most = MostCharacters) =>
        text is null ? "null" : Escape(text, quote: "", most);

    /// <summary>The same in double quotes, for a name among words.</summary>
    public static string Quoted(string? text) => text is null ? "null" : Escape(text, quote: "\"", MostCharacters);

    /// <summary>"a", "b" and so on, as many as the line should hold, and how many more there are.</summary>
    public static string Listed(IReadOnlyCollection<string> items)
    {
        const int MostItems = 10;
        var listed = string.Join(", ", items.Take(MostItems));
        return items.Count > MostItems ? $"{listed} and {items.Count - MostItems} more" : listed;
    }

    private static string Escape(string text, string quote, int most)
    {
        var kept = Cut(text, most);
        var line = new StringBuilder(quote, kept.Length + 2);
        for (var i = 0; i < kept.Length; i++)
        {
            var character = kept[i];
            if (char.IsSurrogatePair(kept, i))
            {
                line.Append(character).Append(kept[++i]);
            }
            else if (character == '\\' || (quote.Length > 0 && character == quote[0]))
            {
                line.Append('\\').Append(character);
            }
            else if (IsHidden(character))
            {
                line.Append(character switch
                {
                    '\n' => @"\n",
                    '\r' => @"\r",
                    '\t' => @"\t",
                    _ => $"\\u{(int)character:x4}",
                });
            }
            else
            {
                line.Append(character);
            }
        }

        line.Append(kept.Length < text.Length ? "…" : "").Append(quote);
        return kept.Length < text.Length ? $"{line} ({text.Length} characters)" : line.ToString();
    }

    /// <summary>Keeps a pair of surrogates whole.</summary>
    private static string Cut(string text, int most)
    {
        if (text.Length <= most)
        {
            return text;
        }

        var end = char.IsHighSurrogate(text[most - 1]) ? most - 1 : most;
        return text[..end];
    }

    /// <summary>Controls, and the marks that reorder or hide what follows them, or end a line.</summary>
    private static bool IsHidden(char character) => char.GetUnicodeCategory(character) is UnicodeCategory.Control
        or UnicodeCategory.Format
        or UnicodeCategory.LineSeparator
        or UnicodeCategory.ParagraphSeparator
        or UnicodeCategory.Surrogate;
}
