namespace Glyphfall.Game.Frame;

/// <summary>Plays effects by type. One live copy of each effect serves any number of requests at once.</summary>
public sealed class ParticlesManager : ManagedSingleton<ParticlesManager>
{
    private readonly Dictionary<ParticleType, PooledParticle> _particles = [];

    private ParticleSettings _particleSettings = null!;

    [Inject]
    public void Construct(ParticleSettings particleSettings) => _particleSettings = particleSettings;

    public void Emit(ParticleType fxType, Vector2 position) => _particles.GetValueOrDefault(fxType)?.Emit(position);

    /// <summary>Makes the one live copy of an effect. A type that has one keeps it.</summary>
    public void Prepare(Template<PooledParticle> pooledParticle, ParticleType fxType)
    {
        if (!_particles.ContainsKey(fxType))
        {
            var effect = _particles[fxType] = pooledParticle.Copy(SceneObject);
            (effect.Transform.Position, effect.Transform.Rotation) = (Vector2.Zero, 0);
        }
    }

    protected override void Init()
    {
        base.Init();
        foreach (var preset in _particleSettings.ParticlePresets)
        {
            Prepare(preset.Particle, preset.Type);
        }
    }
}
