/*
 * Connects the level flow to the sublevel's typing row: starting the mechanic subscribes to the
 * row and starts its typing, the row's end event completes the mechanic, and ending it
 * unsubscribes and ends the typing.
 */
namespace Glyphfall.Game.Gameplay;

/// <summary>Lets the player type on the sublevel's row until the start key ends it.</summary>
public sealed class TypingMechanic : LevelMechanic
{
    [Inject] private readonly CurrentSubLevelData _currentSubLevelData = null!;

    private TypingLogic _typingLogic = null!;

    public override LevelMechanicType MechanicType => LevelMechanicType.Typing;

    public override void StartMechanic()
    {
        base.StartMechanic();
        // Held in a field so that EndMechanic unsubscribes from the same row, whatever the
        // sublevel data holds by then.
        _typingLogic = _currentSubLevelData.TypingLogic!;
        _typingLogic.TypingEnded += TypingLogic_TypingEnded;
        _typingLogic.StartTyping();
    }

    public override void EndMechanic()
    {
        base.EndMechanic();
        _typingLogic.TypingEnded -= TypingLogic_TypingEnded;
        _typingLogic.EndTyping();
    }

    private void TypingLogic_TypingEnded() => InvokeComplete();
}
