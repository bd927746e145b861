namespace Glyphfall.Game.Frame;

/// <summary>One level of the level-flow configuration. A member that its JSON lacks is left unset.</summary>
public sealed class SubLevelConfig
{
    /// <summary>The top bar has room for the markers of so many, and a level loads one sublevel a frame.</summary>
    public const int MostSubLevels = 8;

    /// <summary>
    /// The saved progress keeps the name, so one of any length would swell it past what a start reads back, and the
    /// progress would be lost.
    /// </summary>
    public const int MostNameLength = 200;

    public string? LevelName { get; init; }

    /// <summary>The level's sublevels in play order, by their names in the catalogue.</summary>
    public IReadOnlyList<string>? SubLevelNames { get; init; }
}
