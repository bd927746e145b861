namespace Glyphfall.Game.Gameplay;

/// <summary>Pushes each letter part that lands on it, and the sublevel's rope with it.</summary>
public sealed class TrampolinePlatform : BaseInteractable
{
    [Inject] private readonly AudioManager _audioManager = null!;

    public event Action? Bounced;

    public Rope? Rope { get; set; }

    /// <summary>In the trampoline's own frame.</summary>
    public Vector2 LocalPushForce { get; init; }

    public ForceMode ForceMode { get; init; }

    /// <summary>In the trampoline's own frame.</summary>
    public Vector2 RopePushForce { get; init; }

    public ForceMode RopeForceMode { get; init; }

    protected override void OnInteractWithLetterStart(GameLetterElement letterElement, Contact contact)
    {
        letterElement.Body.AddForce(LocalPushForce.Rotated(Transform.Rotation), ForceMode);
        if (Rope.Exists())
        {
            Rope.AddForce(RopePushForce.Rotated(Transform.Rotation), RopeForceMode);
        }

        _audioManager.Play2DSound(SoundType.OnTrampolineCollision);
        Bounced?.Invoke();
    }

    protected override void OnInteractWithLetterEnd(GameLetterElement letterElement, Contact contact)
    {
    }
}
