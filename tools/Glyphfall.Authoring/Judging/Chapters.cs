namespace Glyphfall.Authoring;

/// <summary>
/// The campaign's plan: chapters of three levels, each about one kind of element, and then the finales.
/// </summary>
public static class Chapters
{
    public const string Rope = "rope";

    private const int LevelsEach = 3;
    private const string Hostage = "hostage";
    private const string Stickman = "stickman";
    private const string Destroyer = "destroyer";

    /// <summary>The first two chapters are about the letters themselves.</summary>
    private static readonly string?[] Features =
    [
        null, null, Hostage, "trampoline", DrawingPlan.Kind, "button", "timed",
        "fan", Rope, "cannon", Destroyer, "portal", "weight", "gravity",
    ];

    public static bool Opens(int level) =>
        level is > 0 && level <= Features.Length * LevelsEach && level % LevelsEach == 1;

    /// <summary>A hazard matters by spoiling answers, not by making one work.</summary>
    public static bool IsHazard(string kind) => kind is Hostage or Destroyer;

    /// <summary>What must matter on a sublevel: its chapter's element, or in a finale every one that it uses.</summary>
    public static List<string> FeaturesOf(int level, SubLevelPlan plan)
    {
        var chapter = (level - 1) / LevelsEach;
        if (level <= 0 || chapter >= Features.Length)
        {
            return [.. Features.OfType<string>().Where(Has)];
        }

        return Features[chapter] switch
        {
            null => [],
            Hostage when !Has(Hostage) => [Stickman],
            var kind => [kind],
        };

        bool Has(string kind) =>
            kind == DrawingPlan.Kind ? plan.Drawing is not null : plan.Elements.Any(element => element.Kind == kind);
    }
}
