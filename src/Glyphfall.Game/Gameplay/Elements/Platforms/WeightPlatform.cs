namespace Glyphfall.Game.Gameplay;

/// <summary>
/// Floats, and strives back to its start while letters press on it. Once it has touched anything else, it falls like
/// any body. Letters win when their mass × gravity × step exceeds its mass × <see cref="ResistanceVelocityFactor"/>.
/// </summary>
public sealed class WeightPlatform(Body rigidbody) : BaseInteractable
{
    /// <summary>In the sublevel's coordinates, which a slide leaves alone.</summary>
    private Vector2 _startPosition;
    private float _startGravityScale;
    private int _lettersCollisionCount;

    public event Action? Released;

    public float ResistanceVelocityFactor { get; init; } = 1;

    public bool HasCollidedWithEnvironment { get; private set; }

    protected override void OnFirstFrame()
    {
        (_startGravityScale, _startPosition) = (rigidbody.GravityScale, rigidbody.Position);
        rigidbody.GravityScale = 0;
    }

    protected override void OnFixedStep()
    {
        if (!HasCollidedWithEnvironment)
        {
            rigidbody.Velocity = _lettersCollisionCount == 0
                ? Vector2.Zero
                : (_startPosition - rigidbody.Position).Direction() * ResistanceVelocityFactor;
        }
    }

    protected override void OnInteractWithLetterStart(GameLetterElement letterElement, Contact contact) =>
        _lettersCollisionCount++;

    protected override void OnInteractWithLetterEnd(GameLetterElement letterElement, Contact contact) =>
        _lettersCollisionCount--;

    protected override void OnOtherInteractStart(Contact contact)
    {
        if (!HasCollidedWithEnvironment)
        {
            rigidbody.GravityScale = _startGravityScale;
            HasCollidedWithEnvironment = true;
            Released?.Invoke();
        }
    }
}
