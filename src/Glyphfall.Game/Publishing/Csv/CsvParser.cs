/*
 * Turns delimited text into a table keyed by each row's first cell. Both load methods settle the
 * delimiter, read the whole file and hand its text to the private Parse, which scans it in one
 * pass. Parse fills one cell buffer and one row buffer, which AddCell and AddRow empty for reuse,
 * so a row's last cell must be added before the row is.
 */
using System.Text;
using Table = System.Collections.Generic.Dictionary<string, System.Collections.Generic.List<string>>;

namespace CSV;

/// <summary>
/// Treats quotes more freely than the common convention does, and tables rely on it: a quote may open or close
/// anywhere in a cell, and two in a row are one literal quote even outside quotes.
/// </summary>
public sealed class CsvParser : ICsvParser
{
    private const string Crlf = "\r\n";

    public static Delimiter EstimateDelimiter(string path)
    {
        var name = Path.GetFileName(path);
        // The extension runs from the last dot and keeps it, so "a.b.CSV" gives ".CSV", which is
        // lowered before it is matched. A name without a dot gives an empty extension and throws
        // below.
        var extension = name.Contains('.') ? name[name.LastIndexOf('.')..] : "";
        return extension.ToLowerInvariant() switch
        {
            ".csv" => Delimiter.Comma,
            ".tsv" => Delimiter.Tab,
            _ => throw new NotSupportedException($"Delimiter estimation failed. Unknown Extension: {extension}"),
        };
    }

    Table ICsvParser.LoadFromPath(string path, Delimiter delimiter, Encoding? encoding)
    {
        // Settled before the file is opened, so an unknown extension throws without any reading.
        delimiter = Resolve(delimiter, path);
        return Parse(File.ReadAllText(path, encoding ?? Encoding.UTF8), delimiter);
    }

    async Task<Table> ICsvParser.LoadFromPathAsync(string path, Delimiter delimiter, Encoding? encoding)
    {
        delimiter = Resolve(delimiter, path);
        using var reader = new StreamReader(path, encoding ?? Encoding.UTF8);
        return Parse(await reader.ReadToEndAsync().ConfigureAwait(false), delimiter);
    }

    Table ICsvParser.Parse(string data, Delimiter delimiter) => Parse(data, delimiter);

    private static Table Parse(string data, Delimiter delimiter)
    {
        var separator = delimiter.ToChar();
        var sheet = new Table();
        var row = new List<string>();
        var cell = new StringBuilder();
        var isQuoted = false;

        // Each pass drops one character; a case that consumes two drops the other itself.
        for (var rest = ConvertToCrlf(data).AsSpan(); !rest.IsEmpty; rest = rest[1..])
        {
            switch (rest)
            {
                case [var first, ..] when first == separator && !isQuoted:
                    AddCell(row, cell);
                    break;
                // Within quotes a line end falls through to the default case and stays in the
                // cell, as a carriage return and line feed even where the text had only one of
                // them.
                case ['\r', '\n', ..] when !isQuoted:
                    AddCell(row, cell);
                    AddRow(sheet, row);
                    rest = rest[1..];
                    break;
                // Must come before the single quote's case, which would otherwise toggle twice and
                // lose the literal quote. The cell "a""b" is read as a"b.
                case ['"', '"', ..]:
                    cell.Append('"');
                    rest = rest[1..];
                    break;
                case ['"', ..]:
                    isQuoted = !isQuoted;
                    break;
                default:
                    cell.Append(rest[0]);
                    break;
            }
        }

        // Adds a last row that has no line end. After a closing line end both buffers are empty,
        // so no extra row appears; a text ending in "a," still gets its empty second cell.
        if (row.Count > 0 || cell.Length > 0)
        {
            AddCell(row, cell);
            AddRow(sheet, row);
        }

        return sheet;
    }

    private static Delimiter Resolve(Delimiter delimiter, string path) =>
        delimiter == Delimiter.Auto ? EstimateDelimiter(path) : delimiter;

    // ReplaceLineEndings would also take a form feed or a Unicode separator for a line end.
    private static string ConvertToCrlf(string data) => data
        .Replace(Crlf, "\n", StringComparison.Ordinal)
        .Replace('\r', '\n')
        .Replace("\n", Crlf, StringComparison.Ordinal);

    private static void AddCell(List<string> row, StringBuilder cell)
    {
        row.Add(cell.ToString());
        cell.Clear();
    }

    private static void AddRow(Table sheet, List<string> row)
    {
        // The range copies the cells into a new list, so clearing the row leaves the table intact:
        // "a,1,2" is stored as "a" with "1" and "2". A blank line still has one cell, so the first
        // index is always valid.
        sheet.TryAdd(row[0], row[1..]);
        row.Clear();
    }
}
