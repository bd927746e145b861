/*
 * Matches a requested reaction to its faces and its places.
 */
namespace Project;

public enum ReactionType
{
    Positive = 0,
    Negative = 1,
}
