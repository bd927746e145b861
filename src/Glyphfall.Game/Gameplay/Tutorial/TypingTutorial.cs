/*
 * Walks the player through two key presses, with _currentStep as the only state. Init shows the
 * first step and subscribes to key clicks; a click that fits the current step advances it, and
 * SetupTutorialStep then dresses the keys and moves the hand. Reaching Completed frees the hand
 * and records the tutorial. DeInit unsubscribes and, if the steps were not finished, clears what
 * they left on screen.
 */
namespace Glyphfall.Game.Gameplay;

/// <summary>Points at the T key, and after any letter or space at the start key.</summary>
public sealed class TypingTutorial(UITutorialController tutorialController) : BaseTutorial
{
    private static readonly Color Highlight = Color.Hex(0x70B2FF);

    private TypingTutorialStep _currentStep = TypingTutorialStep.TypeLetter;

    public override void Init()
    {
        KeyboardButtonController.KeyboardButtonClicked += KeyboardButton_Clicked;
        SetupTutorialStep();
    }

    public override void DeInit()
    {
        KeyboardButtonController.KeyboardButtonClicked -= KeyboardButton_Clicked;

        // A level can be left before the hand is followed, and the hand and the T would point on in the levels after.
        if (_currentStep != TypingTutorialStep.Completed)
        {
            tutorialController.Free();
            // Unlike Key, this tolerates a missing keyboard or key, so that leaving a level does
            // not throw.
            if (KeyboardController.Instance?.GetKeyboardButton(KeyCode.T) is { } letterKey)
            {
                ResetLetterKey(letterKey);
            }
        }
    }

    protected override void CompleteTutorial() => LocalConfig.SetTutorialComplete(LevelMechanicType.Typing);

    /// <summary>
    /// Throws rather than returning null, since a step cannot be shown without its key.
    /// </summary>
    private static KeyboardButtonController Key(KeyCode code) => KeyboardController.Instance?.GetKeyboardButton(code)
        ?? throw new InvalidOperationException($"The typing tutorial needs a keyboard with the {code} key.");

    private void SetupTutorialStep()
    {
        // Looked up before the switch, so every step needs the T key, even the last.
        var letterKey = Key(KeyCode.T);
        switch (_currentStep)
        {
            case TypingTutorialStep.TypeLetter:
                letterKey.SetButtonColor(Highlight);
                letterKey.SetPointsSizeColor(Color.White);
                letterKey.ToggleAnimateButtonText(true);
                tutorialController.Setup(text: "", KeyHandOffsets.Letter, rotate: 0, letterKey.SceneObject);
                break;
            case TypingTutorialStep.ClickStart:
                tutorialController.Free();
                // The highlight ends with the first step, which is why DeInit has nothing to
                // restore once the steps are completed.
                ResetLetterKey(letterKey);
                tutorialController.Setup(text: "", KeyHandOffsets.StartKey, rotate: 0, Key(KeyCode.Return).SceneObject);
                break;
            case TypingTutorialStep.Completed:
                tutorialController.Free();
                CompleteTutorial();
                break;
        }
    }

    private static void ResetLetterKey(KeyboardButtonController letterKey)
    {
        letterKey.SetButtonColor(Color.White);
        letterKey.ResetPointsSizeColor();
        letterKey.ToggleAnimateButtonText(false);
    }

    private void CompleteTutorialStep()
    {
        // The step has to change first, because SetupTutorialStep shows whatever _currentStep
        // holds.
        _currentStep = _currentStep.Next();
        SetupTutorialStep();
    }

    private void KeyboardButton_Clicked(KeyCode code)
    {
        // Return or Backspace does nothing in the first step, and only Return counts in the
        // second. The clicks Return, A, B, Return therefore advance on A and complete on the last
        // Return. Once completed, neither pattern matches and later clicks are ignored.
        if ((_currentStep, code) is (TypingTutorialStep.TypeLetter, not (KeyCode.Backspace or KeyCode.Return))
            or (TypingTutorialStep.ClickStart, KeyCode.Return))
        {
            CompleteTutorialStep();
        }
    }
}
