/*
 * Takes a letter part out of physics, carries it through the barrel and gives it back with a push.
 * TryCapture marks the part as held, so other captures ignore it until Shoot releases it. The part
 * and its size travel in the sequence's callbacks, not in fields, so several parts can be under
 * way at once.
 */
namespace Glyphfall.Game.Gameplay;

/// <summary>Draws in each letter part that enters its trigger, and shoots it along the muzzle's up direction.</summary>
public sealed class Cannon(
    Transform muzzleTransform, Transform interactableInterPoint, Transform interactableShootPoint)
    : Component, ITriggerListener, IHasGuides
{
    private const float GuideLength = 5;

    [Inject] private readonly ParticlesManager _particleManager = null!;

    public event Action? Captured;

    public event Action? Fired;

    public float ShootForce { get; init; } = 100;

    public ForceMode ForceMode { get; init; }

    public ParticleType ParticleType { get; init; } = ParticleType.CannonShot;

    public float InsertDuration { get; init; } = 0.5f;

    public float DelayBeforeShot { get; init; } = 0.5f;

    /// <summary>How far a part shrinks to fit into the barrel. It has its own size again when it is shot.</summary>
    public float LoadedScale { get; init; } = 1;

    public void OnTriggerEnter(Collider other)
    {
        if (other.TryCapture() is not { Body: { World: { } world } body } captive)
        {
            return;
        }

        // Read before the tween shrinks the part, since Shoot has to restore it.
        var scale = body.Transform.LocalScale;
        body.Stop();
        // With the default times the shot comes 0.5 + 0.5 = 1 second after entry. The shoot point
        // is read only when its callback runs.
        new Sequence(this)
            .Append(body.TweenMove(world.PoseOf(interactableInterPoint).Position, InsertDuration))
            .Join(body.Transform.TweenScale(scale * LoadedScale, InsertDuration))
            .AppendCallback(() => body.Position = world.PoseOf(interactableShootPoint).Position)
            .AppendInterval(DelayBeforeShot)
            .AppendCallback(() => Shoot(captive, scale));
        Captured?.Invoke();
    }

    public void DrawGuides(Guides guides)
    {
        var start = interactableShootPoint.Position;
        guides.Line(start, start + (muzzleTransform.Up * GuideLength), new Color(1, 0, 0));
    }

    private void Shoot(IInteractable captive, Vector2 scale)
    {
        captive.Body.Transform.LocalScale = scale;
        // Release makes the body dynamic again, so it comes before the force.
        captive.Release();
        captive.Body.AddForce(muzzleTransform.Up * ShootForce, ForceMode);
        _particleManager.Emit(ParticleType, interactableShootPoint.Position);
        Fired?.Invoke();
    }
}
