/*
 * Selects both the rule to create and its preset of reward steps.
 */
namespace Glyphfall.Game.Frame;

public enum RuleScoreType
{
    Time = 0,
    Complete = 1,
    Try = 2,
    Collectable = 3,
    Typing = 4,
}
