namespace Glyphfall.Engine;

/// <summary>
/// A strand of particles from a joint to the body that the joint holds. The joint does all the holding: the strand
/// follows the body, pulls on nothing and meets nothing, so it can never make a simulation burst.
/// </summary>
public sealed class Rope : Component
{
    private const float LongestElement = 0.25f;
    private const int Relaxations = 20;

    /// <summary>The share of its speed that a particle keeps from one step to the next.</summary>
    private const float Persistence = 0.99f;

    /// <summary>The strand stretches under its own weight, so it is cut a little short to look taut.</summary>
    private const float Tautness = 0.98f;

    /// <summary>Of the whole rope. It matters only to <see cref="AddForce"/>.</summary>
    private const float Mass = 0.1f;

    private readonly RopeJoint _joint;
    private readonly RopeElement[] _elements;
    private readonly List<Particle> _particles = [];
    private int[][] _strands = [];
    private PhysicsWorld? _world;
    private Vector2 _push;

    public Rope(RopeJoint joint)
    {
        _joint = joint;
        var count = Math.Max((int)MathF.Ceiling(joint.Length / LongestElement), 1);
        _elements = [.. Enumerable.Range(0, count).Select(i => new RopeElement(i, i + 1))];
        RebuildConstraints();
    }

    /// <summary>From the joint to the body.</summary>
    public IReadOnlyList<RopeElement> Elements => _elements;

    /// <summary>The particles of each unbroken piece, in order. The first piece hangs from the joint.</summary>
    public IReadOnlyList<IReadOnlyList<int>> Strands => _strands;

    private List<Particle> Particles => _particles.Count > 0 ? _particles : LayOut();

    private Vector2 Anchor => Pose.Of(_joint.SceneObject, _world?.SceneObject).Position;

    private Vector2 Knot => Pose.Of(_joint.Body.SceneObject, _world?.SceneObject).FromLocal(_joint.Knot);

    /// <summary>In the scene's coordinates.</summary>
    public Vector2 PositionOf(int particle) =>
        _world?.Transform.ToWorld(Particles[particle].Position) ?? Particles[particle].Position;

    /// <summary>Parts an element from the one before. It holds on until <see cref="RebuildConstraints"/>.</summary>
    public void Tear(RopeElement element)
    {
        Particles.Add(Particles[element.Particle1]);
        element.Particle1 = Particles.Count - 1;
    }

    /// <summary>Lets the tears take effect: each unbroken run of elements becomes a piece of its own.</summary>
    public void RebuildConstraints()
    {
        List<List<int>> strands = [[0]];
        foreach (var element in _elements)
        {
            if (strands[^1][^1] != element.Particle1)
            {
                strands.Add([element.Particle1]);
            }

            strands[^1].Add(element.Particle2);
        }

        _strands = [.. strands.Select(strand => strand.ToArray())];
    }

    /// <summary>Pushes the whole rope in the next step, spread evenly over its particles.</summary>
    public void AddForce(Vector2 force, ForceMode mode) => _push += mode.VelocityFrom(force, Mass);

    internal override void Simulate()
    {
        if (_world is not { IsStepping: true })
        {
            return;
        }

        Fly(Time.FixedStep);

        var anchor = Anchor;
        Vector2? knot = _joint is { IsRunning: true, Body.IsPresent: true } ? Knot : null;
        for (var i = 0; i < Relaxations; i++)
        {
            foreach (var strand in _strands)
            {
                Relax(strand);
            }

            Pin(0, anchor);
            Pin(_elements.Length, knot);
        }
    }

    protected override void OnCreate() => _world = SceneObject.FindAbove<PhysicsWorld>();

    private List<Particle> LayOut()
    {
        for (var i = 0; i <= _elements.Length; i++)
        {
            var position = Vector2.Lerp(Anchor, Knot, (float)i / _elements.Length);
            _particles.Add(new Particle(position, position));
        }

        return _particles;
    }

    private void Fly(float seconds)
    {
        var shift = ((Physics.Gravity * seconds) + _push) * seconds;
        _push = Vector2.Zero;
        for (var i = 0; i < Particles.Count; i++)
        {
            var (position, before) = _particles[i];
            _particles[i] = new Particle(position + ((position - before) * Persistence) + shift, position);
        }
    }

    private void Relax(int[] strand)
    {
        var restLength = Tautness * _joint.Length / _elements.Length;
        for (var i = 1; i < strand.Length; i++)
        {
            var (a, b) = (_particles[strand[i - 1]], _particles[strand[i]]);
            var span = b.Position - a.Position;
            var correction = (span - (span.Direction() * restLength)) / 2;
            _particles[strand[i - 1]] = a with { Position = a.Position + correction };
            _particles[strand[i]] = b with { Position = b.Position - correction };
        }
    }

    private void Pin(int particle, Vector2? position)
    {
        if (position is { } point)
        {
            _particles[particle] = _particles[particle] with { Position = point };
        }
    }

    /// <summary>Its velocity is the way that it came in the last step.</summary>
    private readonly record struct Particle(Vector2 Position, Vector2 Before);
}
