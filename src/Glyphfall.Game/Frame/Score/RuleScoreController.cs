namespace Glyphfall.Game.Frame;

/// <summary>Turns one measured value into a reward. A rule without authored steps scores 0.</summary>
public abstract class RuleScoreController
{
    private LevelScoreSettings _levelScoreSettings = null!;

    public abstract RuleScoreType Type { get; }

    protected LevelScoreSettings.ScorePreset? GetPreset => _levelScoreSettings.GetPreset(Type);

    protected IReadOnlyList<LevelScoreSettings.SingleScoreSetup> Steps => GetPreset?.ScoreSetups ?? [];

    [Inject]
    public void Construct(LevelScoreSettings levelScoreSettings) => _levelScoreSettings = levelScoreSettings;

    public virtual void Init()
    {
    }

    public virtual void DeInit()
    {
    }

    public abstract int GetScore();

    /// <summary>The reward of the first step that the value does not exceed, or else of the last step.</summary>
    protected int RewardFor(int value) =>
        Steps is [.., var last] ? (Steps.FirstOrDefault(step => value <= step.Condition) ?? last).RewardCount : 0;
}
