namespace Glyphfall.Game.Gameplay;

/// <summary>Changes the gravity when a letter touches it, for as long as the platform is there.</summary>
public sealed class GravityPlatform : BaseInteractable
{
    /// <summary>Raised at every touch of a letter.</summary>
    public event Action? Switched;

    public Vector2 ChangedGravity { get; init; }

    protected override void OnInteractWithLetterStart(GameLetterElement letterElement, Contact contact)
    {
        Physics.Gravity = ChangedGravity;
        Switched?.Invoke();
    }

    protected override void OnInteractWithLetterEnd(GameLetterElement letterElement, Contact contact)
    {
    }

    // Not the gravity that it found: while it slid in, that was still the outgoing sublevel's.
    protected override void OnDisable() => Physics.Gravity = Physics.DefaultGravity;
}
