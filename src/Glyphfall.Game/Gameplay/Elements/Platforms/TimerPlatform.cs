namespace Glyphfall.Game.Gameplay;

/// <summary>Vanishes some time after a letter first touches it.</summary>
public sealed class TimerPlatform : BaseInteractable
{
    private Sequence? _timerSequence;

    public event Action? TimerStarted;

    /// <summary>Raised when its object has just been deactivated.</summary>
    public event Action? Vanished;

    public float TimerToDisable { get; init; } = 2;

    protected override void OnInteractWithLetterStart(GameLetterElement letterElement, Contact contact)
    {
        if (_timerSequence is null)
        {
            _timerSequence = Tween.After(this, TimerToDisable, Vanish);
            TimerStarted?.Invoke();
        }
    }

    protected override void OnInteractWithLetterEnd(GameLetterElement letterElement, Contact contact)
    {
    }

    private void Vanish()
    {
        _timerSequence = null;
        SceneObject.SetActive(false);
        Vanished?.Invoke();
    }
}
