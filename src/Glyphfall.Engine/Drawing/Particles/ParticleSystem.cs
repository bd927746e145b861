namespace Glyphfall.Engine;

/// <summary>Emits particles: its bursts when it plays, and any number on request.</summary>
public sealed class ParticleSystem(ParticleStyle style) : Renderer
{
    /// <summary>Apart from the run's shared stream, so that a sparkle never changes a game.</summary>
    private static readonly RunLocal<RandomStream> Random = new(() => new RandomStream(Run.Current.Options.Seed));

    private readonly List<Particle> _particles = [];
    private readonly List<Routine> _playing = [];

    public IReadOnlyList<Burst> Bursts { get; init; } = [];

    public ParticleScaling Scaling { get; set; }

    public ParticleSpace Space { get; set; }

    public Transform? CustomSpace { get; set; }

    public float MaxLifetime => style.Lifetime.Max;

    /// <summary>Where the living particles are, in the system's <see cref="Space"/>.</summary>
    public IEnumerable<Vector2> Positions =>
        _particles.Where(particle => particle.IsAlive).Select(particle => particle.PositionAt(ScaleInSpace));

    public override Bounds Bounds => Bounds.Of([.. Positions]).Transformed(SpaceToWorld);

    private Transform? SpaceTransform => Space switch
    {
        ParticleSpace.Local => Transform,
        ParticleSpace.Custom => CustomSpace,
        _ => null,
    };

    private Matrix3x2 SpaceToWorld => SpaceTransform?.WorldMatrix ?? Matrix3x2.Identity;

    private Vector2 ScaleInSpace => (Scaling == ParticleScaling.Hierarchy ? Transform.Scale : Transform.LocalScale)
        / (SpaceTransform?.Scale ?? Vector2.One);

    /// <summary>Runs the bursts from their start, at the object's position.</summary>
    public void Play()
    {
        Stop();
        if (SceneObject.IsActiveInHierarchy)
        {
            _playing.AddRange(Bursts.Select(burst => StartRoutine(PlayBurst(burst))));
        }
    }

    /// <summary>Ends the bursts. Particles already emitted live on.</summary>
    public void Stop()
    {
        _playing.ForEach(routine => routine.Stop());
        _playing.Clear();
    }

    /// <summary>Emits around a position in the system's <see cref="Space"/>.</summary>
    public void Emit(Vector2 position, int count)
    {
        _particles.RemoveAll(static particle => !particle.IsAlive);
        for (var i = 0; i < count; i++)
        {
            _particles.Add(new Particle(style, position, (i + 0.5f) / count, Random.Value));
        }
    }

    /// <summary>Emits around a position in the world, whatever the system's <see cref="Space"/>.</summary>
    public void EmitAt(Vector2 worldPosition, int count) =>
        Emit(SpaceTransform?.ToLocal(worldPosition) ?? worldPosition, count);

    protected override void OnDisable() => _particles.Clear();

    protected override void Draw(Painter painter)
    {
        _particles.RemoveAll(static particle => !particle.IsAlive);
        EnterWorldSpace(painter);
        painter.Transform(SpaceToWorld);
        var scale = ScaleInSpace;
        foreach (var particle in _particles)
        {
            particle.Draw(painter, scale);
        }
    }

    private IEnumerator<Wait> PlayBurst(Burst burst)
    {
        for (var cycle = 0; cycle < burst.Cycles; cycle++)
        {
            if ((cycle == 0 ? burst.Time : burst.Interval) is > 0 and var delay)
            {
                yield return Wait.Seconds(delay);
            }

            EmitAt(Transform.Position, burst.MaxCount);
        }
    }
}
