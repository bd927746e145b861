/*
 * Turns the finger events of a UIButton into taps of its KeyCode. A press shrinks the key, plays
 * its sound and raises the static KeyboardButtonClicked, then repeats the sound and the event on a
 * timer while the finger stays down. Lifting the finger or disabling the key ends the repeat.
 * Construct has to supply the audio manager before the first press, and the handlers are attached
 * in OnFirstFrame.
 */
namespace Glyphfall.Game.Gameplay;

/// <summary>One key of the on-screen keyboard. This half answers the finger; the other one holds its looks.</summary>
public sealed partial class KeyboardButtonController(
    UIButton button,
    Image containerBorderImage,
    Image containerFillImage,
    Label containerText,
    HorizontalLayout pointHorizontalGroup) : Component
{
    private const float PressedScale = 0.9f;
    private const float PressTime = 0.1f;
    private const float ReleaseTime = 0.6f;

    private static readonly Curve ReleaseEase = Ease.OutElastic(amplitude: 0.5f);
    private static readonly RunLocal<Action<KeyCode>?> ClickHandlers = new();

    private TutorialSettings _tutorialSettings = null!;
    private AudioManager _audioManager = null!;
    private Sequence? _timerSequence;
    private bool _isPushed;

    /// <summary>Any key was tapped, or has repeated while held.</summary>
    public static event Action<KeyCode> KeyboardButtonClicked
    {
        add => ClickHandlers.Value += value;
        remove => ClickHandlers.Value -= value;
    }

    public KeyCode KeyCode { get; init; } = KeyCode.A;

    /// <summary>Seconds between the repeats of a held key.</summary>
    public float HoldTapInterval { get; init; } = 0.4f;

    /// <summary>The scale of <see cref="ScaleObjects"/> at rest.</summary>
    public float ScaleReference { get; init; } = 1;

    /// <summary>What shrinks under the finger.</summary>
    public IReadOnlyList<Transform> ScaleObjects { get; init; } = [];

    private SoundType Sound => KeyCode switch
    {
        KeyCode.Backspace => SoundType.OnBackSpaceType,
        KeyCode.Return => SoundType.OnLevelStart,
        KeyCode.Space => SoundType.OnSpaceType,
        _ => SoundType.OnLetterType,
    };

    [Inject]
    public void Construct(TutorialSettings tutorialSettings, AudioManager audioManager)
    {
        _tutorialSettings = tutorialSettings;
        _audioManager = audioManager;
    }

    protected override void OnFirstFrame()
    {
        button.ButtonDown += OnButtonDown;
        button.ButtonUp += OnButtonUp;
        button.ButtonExit += OnButtonExit;
    }

    /// <summary>
    /// A key hidden under the finger releases itself here, so that neither its repeat timer nor its
    /// shrunken scale outlasts the press.
    /// </summary>
    protected override void OnDisable()
    {
        if (_isPushed)
        {
            OnButtonUp();
        }
    }

    private void OnButtonDown()
    {
        // Marked first: the tap can hide this very key, which then has to let go.
        _isPushed = true;
        OnPress();
        TapSymbol();
        // OnDisable clears the flag if a tap handler has hidden the key, and a timer started after
        // that would miss its release. Return taps once per press.
        if (_isPushed && KeyCode != KeyCode.Return)
        {
            SetupTapTimer();
        }
    }

    private void OnButtonUp()
    {
        OnRelease();
        TryDisableTimerSequence();
        _isPushed = false;
    }

    /// <summary>
    /// Sliding off restores the scale but leaves the repeat running until the finger lifts or the
    /// key is disabled.
    /// </summary>
    private void OnButtonExit() => OnRelease();

    private void OnPress()
    {
        foreach (var part in ScaleObjects)
        {
            // The release tween of the previous tap runs for 0.6 seconds and could still pull
            // against the new scale.
            Tween.KillAll(part);
            part.TweenScale(ScaleReference * PressedScale, PressTime).Unscaled();
        }
    }

    private void OnRelease() =>
        ScaleObjects.Do(part => part.TweenScale(ScaleReference, ReleaseTime).Eased(ReleaseEase).Unscaled());

    private void TapSymbol()
    {
        _audioManager.Play2DSound(Sound);
        ClickHandlers.Value?.Invoke(KeyCode);
    }

    private void SetupTapTimer()
    {
        TryDisableTimerSequence();
        // The first tap has already been sent, so at 0.4 seconds a key held for one second taps at
        // 0, 0.4 and 0.8.
        _timerSequence = Tween.After(this, HoldTapInterval, TapSymbol).Looped(LoopKind.Restart);
    }

    private void TryDisableTimerSequence()
    {
        _timerSequence?.Kill();
        _timerSequence = null;
    }
}
