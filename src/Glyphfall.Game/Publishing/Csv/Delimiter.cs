/*
 * Names the cell separators and maps them to characters; Auto has no character, so it must be
 * resolved to a real separator before ToChar is called.
 */
namespace CSV;

public enum Delimiter
{
    /// <summary>Chosen from a file's extension.</summary>
    Auto = 0,
    Comma = 1,
    Tab = 2,
}

public static class DelimiterExtensions
{
    public static char ToChar(this Delimiter delimiter) => delimiter switch
    {
        Delimiter.Comma => ',',
        Delimiter.Tab => '\t',
        Delimiter.Auto => throw new ArgumentException("Could not return char of Delimiter.Auto."),
        _ => throw new ArgumentOutOfRangeException(nameof(delimiter), delimiter, message: null),
    };
}
