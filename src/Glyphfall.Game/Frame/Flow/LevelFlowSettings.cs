namespace Glyphfall.Game.Frame;

/// <summary>The authored values that hold wherever the remote configuration sets none.</summary>
public sealed class LevelFlowSettings
{
    /// <summary>A JSON array with one <see cref="SubLevelConfig"/> for each level.</summary>
    public string JsonData { get; init; } = "";

    public bool IsMechanicsPopupEnabled { get; init; }

    /// <summary>For the author's reference: the running game reads only <see cref="JsonData"/>.</summary>
    public IReadOnlyList<SubLevelConfig> Configs { get; init; } = [];

    /// <inheritdoc cref="Configs"/>
    public LevelSettings? LevelSettings { get; init; }
}
