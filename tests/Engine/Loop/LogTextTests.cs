namespace Glyphfall.Tests.Engine;

public sealed class LogTextTests
{
    [Theory]
    [InlineData("01-first-drop", "01-first-drop")]
    [InlineData("a\nglyphfall: error: forged", @"a\nglyphfall: error: forged")]
    [InlineData("\r\t", @"\r\t")]
    [InlineData("\u001b]0;title\u0007\u001b[2J", @"\u001b]0;title\u0007\u001b[2J")]
    [InlineData("left\u202eright\u2028", @"left\u202eright\u2028")]
    [InlineData(@"\n", @"\\n")]
    [InlineData("Égal 😀", "Égal 😀")]
    public void Text_from_a_file_keeps_to_its_line_and_leaves_the_terminal_alone(string text, string logged) =>
        Assert.Equal(logged, LogText.Of(text));

    [Fact]
    public void A_long_name_is_cut_and_says_how_long_it_was()
    {
        var logged = LogText.Quoted(new string('a', 99_999) + "\n");

        Assert.Equal($"\"{new string('a', LogText.MostCharacters)}…\" (100000 characters)", logged);
    }

    [Fact]
    public void Half_a_character_is_escaped_too() => Assert.Equal(@"a\ud83db", LogText.Of("a\ud83db"));

    [Fact]
    public void A_cut_keeps_a_character_whole() =>
        Assert.StartsWith(new string('a', 63) + "…", LogText.Of(new string('a', 63) + "😀😀"));

    [Fact]
    public void A_quote_in_a_quoted_name_cannot_end_it() =>
        Assert.Equal("\"say \\\"hi\\\"\"", LogText.Quoted("say \"hi\""));
}
