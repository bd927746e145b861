/*
 * Builds a rule for each requested type in Init, then adds up their rewards in GetScore. DeInit
 * keeps the rules in the list, so their last measurements still count.
 */
namespace Glyphfall.Game.Frame;

/// <summary>The score rules of one sublevel.</summary>
public sealed class LevelScoreController(Container diContainer, SubLevel subLevel)
{
    private readonly List<RuleScoreController> _controllers = [];

    public void Init(IEnumerable<RuleScoreType>? types)
    {
        foreach (var type in types ?? [])
        {
            // A type without a rule is skipped and adds nothing to the sum.
            if (CreateRule(type) is { } rule)
            {
                // Injection must come first: the typing rule's Init already reads an injected
                // field.
                diContainer.Inject(rule).Init();
                _controllers.Add(rule);
            }
        }
    }

    /// <summary>Stops measuring. The score can still be asked for.</summary>
    public void DeInit() => _controllers.ForEach(rule => rule.DeInit());

    public int GetScore() => _controllers.Sum(rule => rule.GetScore());

    private RuleScoreController? CreateRule(RuleScoreType type) => type switch
    {
        RuleScoreType.Time => new TimeScoreController(),
        RuleScoreType.Complete => new CompleteScoreController(),
        RuleScoreType.Try => new TryRuleController(),
        RuleScoreType.Collectable => new CollectableScoreController(subLevel),
        RuleScoreType.Typing => new TypingScoreController(),
        _ => null,
    };
}
