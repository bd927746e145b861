/*
 * Spends a limited count on dissolving letter parts. The first frame fills the count and binds the
 * view to it; each letter contact on the destroying layer then dissolves the part, lowers the
 * count and raises the event. With the default of 3, the third part leaves 0 and the fourth just
 * lands.
 */
namespace Glyphfall.Game.Gameplay;

/// <summary>Destroys the first few letter parts that touch it, and is an ordinary platform after that.</summary>
public sealed class LetterDestroyablePlatform(LetterDestroyablePlatformView view) : BaseInteractable
{
    /// <summary>Only the platform's colliders on this layer destroy.</summary>
    public const string DestroyingLayer = "Interactable";

    [Inject] private readonly ParticlesManager _particleManager = null!;
    [Inject] private readonly AudioManager _audioManager = null!;

    private readonly Observable<int> _currentAvailableCollisionCount = new(0);

    /// <summary>Raised after the count has gone down.</summary>
    public event Action? LetterDestroyed;

    public int MaxCollisionCount { get; init; } = 3;

    public float AnimationDuration { get; init; } = 0.5f;

    public float ScaleFactor { get; init; } = 2;

    public IReadOnlyObservable<int> CurrentAvailableCollisionCount => _currentAvailableCollisionCount;

    protected override void OnFirstFrame()
    {
        // The count is 0 until this runs, so an earlier touch destroys nothing.
        _currentAvailableCollisionCount.Value = MaxCollisionCount;
        view.Setup(_currentAvailableCollisionCount);
    }

    protected override void OnInteractWithLetterStart(GameLetterElement letterElement, Contact contact)
    {
        if (_currentAvailableCollisionCount.Value <= 0 || contact.Own.Layer != DestroyingLayer)
        {
            return;
        }

        Dissolve(letterElement);
        _particleManager.Emit(ParticleType.LetterDestroy, letterElement.Body.Transform.Position);
        _audioManager.Play2DSound(SoundType.OnDestroyableCollision);
        _currentAvailableCollisionCount.Value--;
        LetterDestroyed?.Invoke();
    }

    protected override void OnInteractWithLetterEnd(GameLetterElement letterElement, Contact contact)
    {
    }

    private void Dissolve(GameLetterElement part)
    {
        // Both changes come before the animation, so that the fading part is no longer pushed
        // about and can't touch the platform again and use up a second count.
        part.Body.Type = BodyType.Kinematic;
        part.Collider.Enabled = false;
        new Sequence(part)
            .Append(part.Transform.TweenScale(part.Transform.LocalScale * ScaleFactor, AnimationDuration))
            .Join(part.Sprite.TweenColor(Color.Clear, AnimationDuration))
            .OnComplete(() =>
            {
                // The part isn't removed from the scene: it stays there, fully transparent and no
                // longer simulated.
                part.Body.IsSimulated = false;
                part.Body.Stop();
            });
    }
}
