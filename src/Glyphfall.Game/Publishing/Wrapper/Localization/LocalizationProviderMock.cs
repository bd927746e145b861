using CSV;

namespace Uni.Wrapper.Localization;

/// <summary>Reads its texts from a table: a row for each key, a column for each language of the "code" row.</summary>
public sealed class LocalizationProviderMock : Component, ILocalizationProvider
{
    public const string FILE_NAME = "LocalLocalization";

    private static readonly RunLocal<int> Code = new();
    private static readonly RunLocal<int> MaxCode = new();

    private Dictionary<string, List<string>>? _localization;

    /// <summary>Moves on to the next language, and from the last one back to the first.</summary>
    public static void ChangeCode() => Code.Value = Code.Value + 1 < MaxCode.Value ? Code.Value + 1 : 0;

    public void Initialize()
    {
        if (Resources.Load<string>(FILE_NAME) is not { } table)
        {
            return;
        }

        ICsvParser parser = new CsvParser();
        _localization = parser.Parse(table, Delimiter.Comma);
        if (_localization.TryGetValue("code", out var languages))
        {
            MaxCode.Value = languages.Count;
        }
    }

    /// <summary>A key that has no text in the current language stands for itself.</summary>
    public string GetLocalizedString(string key, string? val1, string? val2, string? val3, string? val4, string? val5)
    {
        if (_localization?.GetValueOrDefault(key)?.ElementAtOrDefault(Code.Value) is not { } text)
        {
            return key;
        }

        string?[] values = [val1, val2, val3, val4, val5];
        for (var i = 0; i < values.Length; i++)
        {
            if (values[i] is { } value)
            {
                text = text.Replace($"{{{i + 1}}}", value, StringComparison.Ordinal);
            }
        }

        return text;
    }
}
