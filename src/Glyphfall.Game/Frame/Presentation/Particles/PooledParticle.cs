namespace Glyphfall.Game.Frame;

/// <summary>An effect that never moves: it replays its systems' bursts wherever it is asked to.</summary>
public sealed class PooledParticle : PooledBehaviour
{
    private const int MaxBursts = 10;

    private List<ParticleSystem> _particleSystems = [];

    /// <param name="targetPosition">Where the effect appears, in the world.</param>
    /// <param name="forceCount">From 1 on, emits that many from every system at once in place of the bursts.</param>
    public void Emit(Vector2 targetPosition, int forceCount = 0)
    {
        foreach (var system in _particleSystems)
        {
            if (forceCount >= 1)
            {
                EmitFrom(system, targetPosition, forceCount);
                continue;
            }

            foreach (var burst in system.Bursts.Take(MaxBursts))
            {
                StartRoutine(PlayBurst(system, burst, targetPosition));
            }
        }
    }

    protected override void OnCreate()
    {
        _particleSystems = SceneObject.FindAll<ParticleSystem>();
        _particleSystems.ForEach(MakeReady);
    }

    private void MakeReady(ParticleSystem system)
    {
        var effect = $"[ParticlesManager] prefab:{SceneObject.Name}";
        if (system.Scaling != ParticleScaling.Hierarchy)
        {
            system.Scaling = ParticleScaling.Hierarchy;
            Log.Error($"{effect}; particles system: {system.SceneObject.Name}. Must be scaled mode Hierarchy");
        }

        if (system.Space != ParticleSpace.World)
        {
            system.Space = ParticleSpace.World;
            Log.Error($"{effect}; particle system: {system.SceneObject.Name}. Must be in sumulation space World");
        }

        system.Stop();
    }

    private IEnumerator<Wait> PlayBurst(ParticleSystem system, Burst burst, Vector2 targetPosition)
    {
        yield return Wait.Seconds(burst.Time);
        for (var cycle = 0; cycle < burst.Cycles; cycle++)
        {
            EmitFrom(system, targetPosition, burst.MaxCount);
            yield return Wait.Seconds(burst.Interval);
        }
    }

    /// <summary>The system's offset inside the effect carries over to the target.</summary>
    private void EmitFrom(ParticleSystem system, Vector2 targetPosition, int count) =>
        system.EmitAt(targetPosition - Transform.Position + system.Transform.Position, count);
}
