/*
 * Waits in a routine and then points the shared hand at a random open letter key, or at the start
 * key when GetAvailableSymbolIndex is negative. Setup starts the routine through StartHint, and
 * StopHint cancels it. The routine ends by itself once the hand is active, so it gives one hint
 * per start.
 */
namespace Glyphfall.Game.Gameplay;

// The hand that points at a key when the player hesitates.
public sealed partial class TypingLogic
{
    [Inject] private readonly UITutorialController _tutorialController = null!;
    [Inject] private readonly TutorialSettings _tutorialSettings = null!;

    private Routine? _hintRoutine;

    private void StartHint() => _hintRoutine = StartRoutine(HintCor());

    /// <summary>
    /// Cancels only the routine; a hand that is already showing stays until Free is called on its
    /// controller.
    /// </summary>
    private void StopHint()
    {
        _hintRoutine?.Stop();
        _hintRoutine = null;
    }

    private IEnumerator<Wait> HintCor()
    {
        // The typing tutorial leads with the same hand.
        if (LocalConfig.IsTutorialNeeded(LevelMechanicType.Typing))
        {
            yield break;
        }

        _tutorialController.Free();
        yield return Wait.NextFrame;

        // A pass that points at nothing leaves the hand inactive, so the row is looked at again
        // and another delay begins.
        while (!_tutorialController.IsActive)
        {
            if (GetAvailableSymbolIndex() < 0)
            {
                yield return Wait.Seconds(_tutorialSettings.StartHintDelay);
                PointAt(KeyCode.Return, KeyHandOffsets.StartKey);
            }
            else
            {
                yield return Wait.Seconds(_tutorialSettings.LetterHintDelay);
                PointAtAnyLetter();
            }
        }
    }

    private void PointAtAnyLetter()
    {
        // A hint may have closed some of the sublevel's keys.
        var open = LevelInfo.SymbolInfos.Where(symbol => Key(symbol.KeyCode) is { IsAvailable: true }).ToList();
        // With no open key there is nothing to point at, and RandomElement would have an empty
        // list to choose from.
        if (open.Count > 0)
        {
            PointAt(open.RandomElement().KeyCode, KeyHandOffsets.Letter);
        }
    }

    private void PointAt(KeyCode keyCode, Vector2 offset) =>
        _tutorialController.Setup(text: "", offset, rotate: 0, Key(keyCode)?.SceneObject);
}
