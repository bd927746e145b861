/*
 * Counts Collected events from the score items that Init finds under the sublevel's object, and
 * looks the count up in the rule's steps. With conditions 0, 2 and 5, three items earn the third
 * step's reward.
 */
namespace Glyphfall.Game.Frame;

/// <summary>Scores the sublevel's score items that were touched.</summary>
public sealed class CollectableScoreController(SubLevel subLevel) : RuleScoreController
{
    private int _collectedCount;

    public override RuleScoreType Type => RuleScoreType.Collectable;

    public override void Init()
    {
        foreach (var collectable in subLevel.SceneObject.FindAll<ScoreCollectable>())
        {
            collectable.Collected += _ => _collectedCount++;
        }
    }

    public override int GetScore() => RewardFor(_collectedCount);
}
