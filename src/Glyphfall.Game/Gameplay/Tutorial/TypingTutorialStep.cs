/*
 * Names the typing tutorial's steps in the order in which they are played.
 */
namespace Glyphfall.Game.Gameplay;

public enum TypingTutorialStep
{
    TypeLetter = 0,
    ClickStart = 1,
    Completed = 2,
}
