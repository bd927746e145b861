/*
 * Finds the longest particle lifetime in an effect. The scene object overload gathers the object's
 * systems and passes them to the list overload, so an object without systems ends in that one's
 * exception.
 */
namespace Glyphfall.Game.Frame;

/// <summary>How long an effect's particles can live, in seconds.</summary>
public static class ParticleUtility
{
    public static float CalculateMaxLifetime(SceneObject particlesParent) =>
        CalculateMaxLifetime(particlesParent.FindAll<ParticleSystem>());

    /// <summary>
    /// Max picks the longest-lived system, whose lifetime is then read: 0.5, 2 and 1.25 give 2.
    /// </summary>
    public static float CalculateMaxLifetime(IReadOnlyList<ParticleSystem>? particleSystems) =>
        particleSystems is { Count: > 0 }
            ? GetMaxLifetime(SequenceExtensions.Max(particleSystems, GetMaxLifetime)!)
            : throw new ArgumentException(
                $"{typeof(ParticleUtility).FullName} CalculateMaxLifetime: particle systems is null or empty");

    public static float GetMaxLifetime(ParticleSystem particleSystem) => particleSystem.MaxLifetime;
}
