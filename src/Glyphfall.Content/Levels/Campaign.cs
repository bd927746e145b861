using System.Text.Json;

namespace Glyphfall.Content;

/// <summary>
/// Levels in play order, each a chain of sublevels. The files' names give that order: "07-bowling" is level 7, and
/// "08a-…" and "08b-…" are the two sublevels of level 8.
/// </summary>
public sealed class Campaign(IReadOnlyList<IReadOnlyList<SubLevelFile>> levels)
{
    private const string ResourcePrefix = "Campaign/";

    /// <summary>The campaign that is built into the game.</summary>
    public static Campaign Authored => field ??= Of(typeof(Campaign).Assembly.GetManifestResourceNames()
        .Where(name => name.StartsWith(ResourcePrefix, StringComparison.Ordinal))
        .Select(ReadResource));

    public IReadOnlyList<IReadOnlyList<SubLevelFile>> Levels { get; } = levels;

    public IEnumerable<SubLevelFile> SubLevels => Levels.SelectMany(level => level);

    public static Campaign Of(IEnumerable<SubLevelFile> files) => new(
    [
        .. files.OrderBy(file => file.Name, StringComparer.Ordinal).GroupBy(NumberOf).Select(level => level.ToList()),
    ]);

    /// <summary>The level number that a file's name begins with; 0 without one.</summary>
    public static int NumberOf(SubLevelFile file) =>
        int.TryParse(string.Concat(file.Name.TakeWhile(char.IsAsciiDigit)), out var number) ? number : 0;

    /// <summary>The level-flow configuration that plays the levels in order.</summary>
    public string ToLevelFlowJson()
    {
        var entries = Levels.Select((level, index) =>
        {
            var names = string.Join(", ", level.Select(file => $"\"{JsonEncodedText.Encode(file.Name)}\""));
            return $$"""{ "LevelName": "Level {{index + 1}}", "SubLevelNames": [{{names}}] }""";
        });
        return $"[\n{string.Join(",\n", entries)}\n]";
    }

    /// <summary>A new catalogue, since its references remember what one run has loaded.</summary>
    public List<LevelSettings.LevelSettingsInfo> ToCatalogue() =>
    [
        .. SubLevels.Select(file => new LevelSettings.LevelSettingsInfo(
            file.Name, new AssetReference<LevelInfoSettings>(() => Describe(file)), file.OpensAllKeys)),
    ];

    private static LevelInfoSettings Describe(SubLevelFile file)
    {
        var plan = file.Plan;

        // A letter's scale is listed with its key, so a scaled start letter needs its key on offer.
        return new LevelInfoSettings
        {
            LevelName = file.Name,
            SubLevelReference = new(() => new Template<SubLevel>(() => SubLevelTemplate.Build(file))),
            SymbolInfos =
            [
                .. plan.Keys.Select(key =>
                    new LevelInfoSettings.SymbolInfo(Letters.KeyOf(key), plan.Scales.GetValueOrDefault(key, 1))),
            ],
            CorrectLetters = [.. (plan.Solution?.Word ?? "").Where(char.IsLetter).Distinct().Select(Letters.KeyOf)],
            Types = plan.ScoreRules,
        };
    }

    private static SubLevelFile ReadResource(string name)
    {
        using var reader = new StreamReader(typeof(Campaign).Assembly.GetManifestResourceStream(name)!);
        return new SubLevelFile(name[ResourcePrefix.Length..], reader.ReadToEnd());
    }
}
