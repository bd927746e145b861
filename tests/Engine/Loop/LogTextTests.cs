/*
 * Checks that text from outside, such as file names and exception messages, can't break out of its
 * line in the log or steer the terminal, and that it is cut to a bounded length. LogText quotes
 * and cuts single names, while LogEntry escapes and cuts the whole message and the lines of a
 * failure. The two are used one after the other, so several tests check that they don't undo or
 * repeat each other's work.
 */
using System.Text.RegularExpressions;

namespace Glyphfall.Tests.Engine;

public sealed class LogTextTests
{
    /// <summary>
    /// Control, direction and invisible characters become escapes, with eight digits for those
    /// beyond U+FFFF. A backslash is doubled, so a typed \n can't be taken for an escaped line
    /// break. Letters, emoji, accents and U+FFFD stay as they are.
    /// </summary>
    [Theory]
    [InlineData("01-first-drop", "01-first-drop")]
    [InlineData("a\nglyphfall: error: forged", @"a\nglyphfall: error: forged")]
    [InlineData("\r\t", @"\r\t")]
    [InlineData("\u001b]0;title\u0007\u001b[2J", @"\u001b]0;title\u0007\u001b[2J")]
    [InlineData("left\u202eright\u2028", @"left\u202eright\u2028")]
    [InlineData("in\u200bvisible\u2060\ufeff", @"in\u200bvisible\u2060\ufeff")]
    [InlineData("tag\U000E0041\U000E007F", @"tag\U000e0041\U000e007f")]
    [InlineData("bar\U0001D173\U0001D17A", @"bar\U0001d173\U0001d17a")]
    [InlineData("filler\u3164\ufe0f\U000E0100", @"filler\u3164\ufe0f\U000e0100")]
    [InlineData(@"\n", @"\\n")]
    [InlineData("Égal 😀 e\u0301 \ufffd", "Égal 😀 e\u0301 \ufffd")]
    public void Text_from_outside_keeps_to_its_line_and_leaves_the_terminal_alone(string text, string logged) =>
        Assert.Equal(logged, new LogEntry(LogLevel.Info, text).Message);

    /// <summary>
    /// The escape takes exactly four digits, so the "b" is a letter of its own. It parts the two
    /// surrogates, and neither makes a character alone.
    /// </summary>
    [Fact]
    public void Half_a_character_is_escaped_too() =>
        Assert.Equal(@"a\ud83db\udc00", new LogEntry(LogLevel.Info, "a\ud83db\udc00").Message);

    [Theory]
    [InlineData("a\u001b\"b", @"""a\u001b""""b""")]
    [InlineData("a\\\"b\n", @"""a\\""""b\n""")]
    public void Each_escape_is_made_once_however_a_name_is_quoted_and_cut_on_its_way(string name, string logged)
    {
        var reason = $"it has {LogText.Quoted(name)} twice.";

        var entry = new LogEntry(LogLevel.Error, $"The file is refused: {LogText.Cut(reason, LogText.MostInMessage)}");

        Assert.Equal($"The file is refused: it has {logged} twice.", entry.Message);
    }

    [Fact]
    public void A_long_name_is_cut_and_says_how_long_it_was()
    {
        var logged = LogText.Quoted(new string('a', 99_999) + "\n");

        // The count is of the name as given, with the line break as one character: 99,999 + 1 =
        // 100,000.
        Assert.Equal($"\"{new string('a', LogText.MostCharacters)}…\" (100000 characters)", logged);
    }

    /// <summary>
    /// The family is eight UTF-16 units, the flag four and the accented letter two, but each counts
    /// as one character. The total is told only when some were dropped.
    /// </summary>
    [Theory]
    [InlineData("😀", 100)]
    [InlineData("👨‍👩‍👧", 70)]
    [InlineData("🇫🇷", 65)]
    [InlineData("e\u0301", 64)]
    public void Characters_are_counted_and_cut_as_a_person_sees_them(string character, int count)
    {
        var logged = LogText.Cut(string.Concat(Enumerable.Repeat(character, count)));

        Assert.Equal(
            string.Concat(Enumerable.Repeat(character, Math.Min(count, LogText.MostCharacters)))
            + (count > LogText.MostCharacters ? $"… ({count} characters)" : ""),
            logged);
    }

    /// <summary>
    /// The letter and its 100,000 marks are one character to a reader, so a limit on characters
    /// alone would let them all through. The length has to be bounded as well.
    /// </summary>
    [Fact]
    public void A_character_with_endless_marks_is_still_cut_short() =>
        Assert.InRange(LogText.Cut("e" + new string('\u0301', 100_000)).Length, 1, 2000);

    [Theory]
    [InlineData("a", "a")]
    [InlineData("\\", @"\\")]
    [InlineData("\u200b", @"\u200b")]
    [InlineData("\U000E0041", @"\U000e0041")]
    [InlineData("😀", "😀")]
    public void A_line_of_the_log_is_cut_short_as_it_is_written_between_whole_characters(string text, string written)
    {
        const string Cut = "… (cut short)";

        var message = new LogEntry(LogLevel.Info, string.Concat(Enumerable.Repeat(text, 100_000))).Message;

        // RoomBefore is kept free within the line, so the message has to stop that much sooner.
        // The lower bound catches a cut made far too early.
        Assert.InRange(message.Length, LogText.MostInLine / 2, LogText.MostInLine - LogEntry.RoomBefore);
        Assert.EndsWith(Cut, message, StringComparison.Ordinal);
        var kept = message[..^Cut.Length];
        Assert.Equal(string.Concat(Enumerable.Repeat(written, kept.Length / written.Length)), kept);
    }

    [Fact]
    public void A_name_said_in_full_by_the_system_cuts_the_line_and_leaves_the_count_to_the_name_as_quoted()
    {
        // Each of these characters takes six once escaped, so the path that repeats the name in
        // full comes to more than 6,720.
        var name = new string('\u200b', 1120);
        var said = $"Can't use the data folder {LogText.Quoted(name)}: The path '/tmp/{name}' is too long.";

        var entry = new LogEntry(LogLevel.Error, said, new IOException(said, new IOException(said)));

        var quoted = string.Concat(Enumerable.Repeat(@"\u200b", LogText.MostCharacters));
        Assert.StartsWith($"Can't use the data folder \"{quoted}…\" (1120 characters): The path", entry.Message);
        // The cut of the line adds no count of its own, which would be mistaken for the length of
        // the name.
        Assert.Single(Regex.Matches(entry.Message, @"\(\d+ characters\)"));
        // The failure and the one within it repeat the same long message, so each of their lines
        // has to be cut too.
        Assert.All(
            entry.ToString().Split('\n'),
            line => Assert.InRange(line.Length, 1, LogText.MostInLine - LogEntry.RoomBefore));
    }

    [Fact]
    public void A_message_within_a_failure_cannot_forge_a_line_of_its_stack()
    {
        // The exception is really thrown, because it has no stack trace until then.
        Exception failure;
        try
        {
            throw new InvalidOperationException(
                "outer\n   at Forged.Frame()", new IOException("inner\n   at Forged.Inner()\u001b[2J"));
        }
        catch (InvalidOperationException thrown)
        {
            failure = thrown;
        }

        var lines = new LogEntry(LogLevel.Error, failure.Message, failure).ToString().Split('\n');

        Assert.Equal(@"System.InvalidOperationException: outer\n   at Forged.Frame()", lines[0]);
        Assert.Contains(@" ---> System.IO.IOException: inner\n   at Forged.Inner()\u001b[2J", lines);
        var frames = lines.Where(line => line.StartsWith("   at ", StringComparison.Ordinal)).ToList();
        // Finding a true frame first shows that the filter works; on an empty list the next check
        // would pass for nothing.
        Assert.Contains(frames, frame => frame.Contains(nameof(LogTextTests), StringComparison.Ordinal));
        Assert.DoesNotContain(frames, frame => frame.Contains("Forged", StringComparison.Ordinal));
    }
}
