namespace Glyphfall.Game.Frame;

/// <summary>Scores how many of the authored keys are on the row: k of them earn the k-th step.</summary>
public sealed class TypingScoreController : RuleScoreController
{
    [Inject] private readonly CurrentSubLevelData _currentSubLevelData = null!;

    private TypingLogic? _typingLogic;

    public override RuleScoreType Type => RuleScoreType.Typing;

    public override void Init() => _typingLogic = _currentSubLevelData.TypingLogic;

    public override int GetScore()
    {
        var row = _typingLogic?.TotalSymbolInfos ?? [];
        var found = Steps.Count(step => row.Any(entry => entry.LetterInfo.KeyCode == step.KeyCode));
        return found > 0 ? Steps[found - 1].RewardCount : 0;
    }
}
