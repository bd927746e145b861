/*
 * How a played answer ended; a null Outcome in Player means undecided.
 */
namespace Glyphfall.Authoring;

public enum Outcome
{
    Won,
    Lost,
}
