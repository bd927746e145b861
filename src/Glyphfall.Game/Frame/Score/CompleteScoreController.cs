namespace Glyphfall.Game.Frame;

/// <summary>A fixed score for solving the sublevel at all.</summary>
public sealed class CompleteScoreController : RuleScoreController
{
    public override RuleScoreType Type => RuleScoreType.Complete;

    public override int GetScore() => Steps is [var first, ..] ? first.RewardCount : 0;
}
