namespace Glyphfall.Game.Gameplay;

/// <summary>
/// Shrinks a letter part that enters its trigger, which then grows out of the other portal. The part drifts on
/// throughout, and keeps its velocity however the two are turned.
/// </summary>
public sealed class Portal : Component, ITriggerListener
{
    [Inject] private readonly ParticlesManager _particleManager = null!;

    /// <summary>Raised when a part enters this portal, and when one comes out of it.</summary>
    public event Action? Crossed;

    /// <summary>Set once both exist.</summary>
    public Portal OtherPortal
    {
        get => field ?? throw new InvalidOperationException($"The portal \"{SceneObject}\" has no pair.");
        set;
    }

    public ParticleType LetterPortalParticleType { get; init; } = ParticleType.Portal_blue;

    /// <summary>False makes it an exit only.</summary>
    public bool IsCanEnter { get; init; } = true;

    public float ScaleEnterDuration { get; init; } = 0.5f;

    public Curve? ScaleEnterCurve { get; init; }

    public float ScaleExitDuration { get; init; } = 0.5f;

    public Curve? ScaleExitCurve { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (!IsCanEnter || other.TryCapture() is not { Body: var body } captive)
        {
            return;
        }

        var scale = body.Transform.LocalScale;
        Announce(body);
        body.Transform.TweenScale(0, ScaleEnterDuration)
            .Eased(ScaleEnterCurve)
            .OnComplete(() => OtherPortal.Transfer(captive, scale));
    }

    private void Transfer(IInteractable captive, Vector2 scale)
    {
        var body = captive.Body;
        var entry = body.World!.PoseOf(OtherPortal.Transform).ToLocal(body.Position);
        body.Position = body.World.PoseOf(Transform).FromLocal(entry with { Y = -entry.Y });
        Announce(body);
        body.Transform.TweenScale(scale, ScaleExitDuration).Eased(ScaleExitCurve).OnComplete(captive.Release);
    }

    private void Announce(Body body)
    {
        _particleManager.Emit(LetterPortalParticleType, body.Transform.Position);
        Crossed?.Invoke();
    }
}
