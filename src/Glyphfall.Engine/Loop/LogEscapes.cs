using System.Buffers;
using System.Globalization;
using System.Text;

namespace Glyphfall.Engine;

/// <summary>
/// Writes what would leave its line or drive the terminal as an escape: a line break could forge a line of its own, an
/// escape code could clear the screen, and a mark that reorders, hides or ends text could make a line say what it
/// doesn't. A backslash is written as two, lest an escape be forged. Every other character stays as it is.
/// </summary>
internal static class LogEscapes
{
    /// <summary>The end of a line that is cut short. It counts nothing, lest it be read as a name's length.</summary>
    public const string Cut = "… (cut short)";

    /// <summary>The text escaped, and cut short where it would be longer than <paramref name="most"/>.</summary>
    /// <remarks>
    /// The line is measured as it is written, escapes and all, and cut between whole characters and escapes.
    /// </remarks>
    public static string Of(string text, int most)
    {
        if (text.Length <= most && !NeedsAny(text))
        {
            return text;
        }

        var line = new StringBuilder(Math.Min(text.Length + 16, most + 16));
        var fits = 0;
        for (var at = 0; at < text.Length;)
        {
            if (Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out var length) != OperationStatus.Done)
            {
                // Half of a pair, which has no character to show.
                line.Append($"\\u{(int)text[at]:x4}");
            }
            else if (rune.Value == '\\')
            {
                line.Append(@"\\");
            }
            else if (IsHidden(rune))
            {
                line.Append(rune.Value switch
                {
                    '\n' => @"\n",
                    '\r' => @"\r",
                    '\t' => @"\t",
                    < 0x10000 => $"\\u{rune.Value:x4}",
                    _ => $"\\U{rune.Value:x8}",
                });
            }
            else
            {
                line.Append(text, at, length);
            }

            at += length;
            if (line.Length > most)
            {
                return line.ToString(0, fits) + Cut;
            }

            fits = line.Length <= most - Cut.Length ? line.Length : fits;
        }

        return line.ToString();
    }

    private static bool NeedsAny(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\\' || rune == Rune.ReplacementChar || IsHidden(rune))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Controls; marks of format, such as those that reorder text, join or tag it; separators that end a line; code
    /// points with no character yet; and the few letters and marks that are drawn as nothing at all.
    /// </summary>
    private static bool IsHidden(Rune rune) => Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control
        or UnicodeCategory.Format
        or UnicodeCategory.LineSeparator
        or UnicodeCategory.ParagraphSeparator
        or UnicodeCategory.OtherNotAssigned
        || rune.Value is 0x034F or 0x115F or 0x1160 or 0x17B4 or 0x17B5 or 0x3164 or 0xFFA0
            or (>= 0x180B and <= 0x180F)
            or (>= 0xFE00 and <= 0xFE0F)
            or (>= 0xE0100 and <= 0xE01EF);
}
