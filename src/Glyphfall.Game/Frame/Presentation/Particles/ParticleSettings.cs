/*
 * Pairs effect templates with types for ParticlesManager; the first preset of a type wins.
 */
namespace Glyphfall.Game.Frame;

public sealed class ParticleSettings
{
    public IReadOnlyList<ParticlePreset> ParticlePresets { get; init; } = [];

    public sealed record ParticlePreset(Template<PooledParticle> Particle, ParticleType Type);
}
