namespace Glyphfall.Game.Frame;

public sealed class LevelScoreSettings
{
    public IReadOnlyList<ScorePreset> ScorePresets { get; init; } = [];

    public ScorePreset? GetPreset(RuleScoreType type) => ScorePresets.FirstOrDefault(preset => preset.Type == type);

    /// <summary>The reward steps of one rule, in order.</summary>
    public sealed record ScorePreset(RuleScoreType Type, IReadOnlyList<SingleScoreSetup>? ScoreSetups);

    /// <param name="RewardCount">The score that this step gives.</param>
    /// <param name="Condition">The largest measured value that earns it, for a threshold rule.</param>
    /// <param name="KeyCode">The key that it looks for, for the typing rule.</param>
    public sealed record SingleScoreSetup(int RewardCount, int Condition = 0, KeyCode KeyCode = KeyCode.None);
}
