/*
 * Pins down how CSV text becomes a dictionary from the first cell of a row to its remaining cells,
 * and how the delimiter is chosen: by the caller for a text, by the extension for a file. Describe
 * flattens a table into one line, so that an expected result fits into a test attribute.
 */
using CSV;

namespace Glyphfall.Tests.Game;

public sealed class CsvParserTests
{
    private readonly ICsvParser _parser = new CsvParser();

    // In the text, ' stands for a double quote.
    [Theory]
    [InlineData("", "")]
    [InlineData("a,b\r\nc,d\ne,f\rg,h\n", "a[b] c[d] e[f] g[h]")]
    [InlineData("k", "k")]
    [InlineData("k,", "k[]")]
    [InlineData("k,1\n\nk,2", " k[1]")]
    [InlineData("k,a\tb\fc", "k[a\tb\fc]")]
    [InlineData("k,'a,\nb',c", "k[a,\r\nb][c]")]
    [InlineData("k,b'c,d'e", "k[bc,de]")]
    [InlineData("k,'','a''b'", "k[\"][a\"b]")]
    [InlineData("k,'a\nl,b", "k[a\r\nl,b]")]
    public void Rows_are_keyed_by_their_first_cell(string text, string expected) =>
        Assert.Equal(expected, Describe(_parser.Parse(text.Replace('\'', '"'), Delimiter.Comma)));

    [Theory]
    [InlineData("table.csv", "é[a\tb]")]
    [InlineData("table.TSV", "é,a[b]")]
    public async Task The_extension_of_a_file_chooses_its_delimiter(string name, string expected)
    {
        using var folder = new ScratchDirectory();
        var path = folder.PathOf(name);
        // Each delimiter splits this text elsewhere: a comma gives the key "é" with the cell
        // "a\tb", a tab the key "é,a" with the cell "b".
        await File.WriteAllTextAsync(path, "é,a\tb");

        Assert.Equal(expected, Describe(_parser.LoadFromPath(path)));
        Assert.Equal(expected, Describe(await _parser.LoadFromPathAsync(path)));
    }

    [Theory]
    [InlineData("missing.txt", ".txt")]
    [InlineData("folder.csv/missing", "")]
    public async Task An_unknown_extension_fails_the_task_before_the_file_is_read(string path, string extension)
    {
        // Called outside the assertion, so an exception thrown at once instead of through the task
        // fails the test. Neither path exists, so reading first would surface as a different
        // exception.
        var loading = _parser.LoadFromPathAsync(path);

        var failure = await Assert.ThrowsAsync<NotSupportedException>(() => loading);
        Assert.Equal($"Delimiter estimation failed. Unknown Extension: {extension}", failure.Message);
    }

    [Fact]
    public void A_text_has_no_extension_to_choose_a_delimiter_by()
    {
        // An empty text is fine with a comma, so the delimiter alone is at fault here.
        var failure = Assert.Throws<ArgumentException>(() => _parser.Parse("", Delimiter.Auto));
        Assert.Equal("Could not return char of Delimiter.Auto.", failure.Message);
    }

    [Fact]
    public void An_unknown_delimiter_is_out_of_range() =>
        Assert.Throws<ArgumentOutOfRangeException>("delimiter", () => _parser.Parse("", (Delimiter)7));

    /// <summary>
    /// A dictionary promises no order, hence the sort. A row without further cells shows as "k",
    /// one with an empty cell as "k[]".
    /// </summary>
    private static string Describe(Dictionary<string, List<string>> table) => string.Join(' ', table
        .OrderBy(row => row.Key, StringComparer.Ordinal)
        .Select(row => row.Key + string.Concat(row.Value.Select(cell => $"[{cell}]"))));
}
