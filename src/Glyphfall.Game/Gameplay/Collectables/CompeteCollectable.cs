/*
 * Completes a trigger collectable with a reaction whose sound the subclass chooses. Sound and
 * effect go through managers kept for the whole run, so they don't depend on the object that is
 * destroyed last.
 */
namespace Glyphfall.Game.Gameplay;

/// <summary>A collectable that vanishes with a sound and an effect.</summary>
public abstract class CompeteCollectable(Body body) : TriggerCollectable(body)
{
    [Inject] private readonly ParticlesManager _particleManager = null!;
    [Inject] private readonly AudioManager _audioManager = null!;

    public ParticleType ParticleType { get; init; }

    protected abstract SoundType SoundType { get; }

    protected override void OnCollect()
    {
        _audioManager.Play2DSound(SoundType);
        _particleManager.Emit(ParticleType, Transform.Position);
        SceneObject.Destroy();
    }
}
