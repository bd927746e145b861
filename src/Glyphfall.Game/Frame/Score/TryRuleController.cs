namespace Glyphfall.Game.Frame;

/// <summary>Scores the failures since the last win.</summary>
public sealed class TryRuleController : RuleScoreController
{
    [Inject] private readonly LevelFlowController _levelFlowController = null!;

    public override RuleScoreType Type => RuleScoreType.Try;

    public override int GetScore() => RewardFor(_levelFlowController.FailCount);
}
