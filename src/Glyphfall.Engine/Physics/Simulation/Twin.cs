using nkast.Aether.Physics2D.Collision.Shapes;
using FixtureShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using Library = nkast.Aether.Physics2D.Dynamics;

namespace Glyphfall.Engine;

/// <summary>A rigid's body in the library.</summary>
internal sealed class Twin
{
    /// <summary>A body that travels further in a step could skip over another, so its whole path is tested.</summary>
    private const float LongestPlainStep = 0.25f;

    /// <summary>
    /// Even scenery needs some: without a density the library leaves a polygon's centre at the origin, looks for the
    /// nearest face from there, and pulls bodies through to the far one.
    /// </summary>
    private const float LeastDensity = 1e-3f;

    private readonly Library.Body _copy;
    private readonly Figure[] _figures;
    private bool _isTied;

    public Twin(Rigid rigid, Library.World library)
    {
        Rigid = rigid;
        _figures = [.. rigid.Figures];
        _copy = library.CreateBody(
            rigid.Start.Position.ToLibrary(), float.DegreesToRadians(rigid.Start.Rotation), rigid.Kind.ToLibrary());

        // A sleeper would ignore a change of gravity.
        _copy.SleepingAllowed = false;
        foreach (var figure in _figures.Where(figure => figure.IsSolid))
        {
            AddFixtures(figure);
        }

        if (rigid.Rail is { } rail)
        {
            var post = library.CreateBody(_copy.Position);
            library.Add(new Library.Joints.PrismaticJoint(post, _copy, default, default, rail.Direction().ToLibrary()));
        }
    }

    public Rigid Rigid { get; }

    public bool HasSameFigures => _figures.SequenceEqual(Rigid.Figures);

    public bool IsFlyingFree => Rigid is { Kind: BodyType.Dynamic, IsMoving: true } && !_isTied;

    /// <summary>Whether the library tests the whole path of a body that nears this one, and not just its end.</summary>
    public void TestPaths(bool isOn) => _copy.IgnoreCCD = !isOn;

    public void Tie(Vector2 anchor, Vector2 knot, float length)
    {
        var post = _copy.World.CreateBody(anchor.ToLibrary());
        var ends = (Post: Vector2.Zero.ToLibrary(), Knot: (knot * Rigid.Pose.Scale).ToLibrary());
        _copy.World.Add(new Library.Joints.RopeJoint(post, _copy, ends.Post, ends.Knot) { MaxLength = length });
        _isTied = true;
    }

    public void Remove() => _copy.World.Remove(_copy);

    public void Prepare(Vector2 gravity, float seconds)
    {
        if (Rigid.Kind == BodyType.Static)
        {
            return;
        }

        var (goal, angle) = (Rigid.Pose.Position, float.DegreesToRadians(Rigid.Pose.Rotation));
        if (Rigid.HasJumped)
        {
            _copy.SetTransform(goal.ToLibrary(), angle);
        }

        if (Rigid.IsGliding)
        {
            Drive((goal - _copy.Position.ToEngine()) / seconds, (angle - _copy.Rotation) / seconds);
        }
        else if (Rigid.Body is { Type: BodyType.Dynamic } body)
        {
            // The library knows no gravity scale, so gravity is added here.
            var velocity = body.Velocity + (gravity * body.GravityScale * seconds);
            Drive(velocity, float.DegreesToRadians(body.AngularVelocity));
            (_copy.LinearDamping, _copy.AngularDamping) = (body.Drag, body.AngularDrag);
            _copy.IsBullet = velocity.Length() * seconds > LongestPlainStep;
        }
        else if (Rigid.Body is { Type: BodyType.Kinematic } drifter)
        {
            Drive(drifter.Velocity, float.DegreesToRadians(drifter.AngularVelocity));
        }
        else
        {
            Drive(Vector2.Zero, 0);
        }
    }

    public void Finish(SceneObject space)
    {
        if (Rigid is { IsGliding: false, Body: { Type: not BodyType.Static } body, Kind: not BodyType.Static })
        {
            if (body.Type == BodyType.Dynamic)
            {
                body.Velocity = _copy.LinearVelocity.ToEngine();
                body.AngularVelocity = float.RadiansToDegrees(_copy.AngularVelocity);
            }

            if (Rigid.IsMoving || body.Velocity != Vector2.Zero || body.AngularVelocity != 0)
            {
                Rigid.MoveTo(_copy.Position.ToEngine(), float.RadiansToDegrees(_copy.Rotation), space);
            }
        }

        Rigid.EndStep();
    }

    private static FixtureShape ShapeOf(Piece piece, float density) => piece switch
    {
        { IsDisc: true } => new CircleShape(piece.Radius, density) { Position = piece.Points[0].ToLibrary() },
        { IsEdge: true } => new EdgeShape(piece.Points[0].ToLibrary(), piece.Points[1].ToLibrary())
        {
            HasVertex0 = piece.Before.HasValue,
            Vertex0 = piece.Before.GetValueOrDefault().ToLibrary(),
            HasVertex3 = piece.After.HasValue,
            Vertex3 = piece.After.GetValueOrDefault().ToLibrary(),
        },
        _ => new PolygonShape(piece.Points.ToLibrary(), density),
    };

    /// <summary>Thins the density by as much as the pieces overlap.</summary>
    private static float DensityOf(Collider collider) => collider.Pieces.Sum(piece => piece.Area) is > 0 and var area
        ? Math.Max(collider.Density * collider.Area / area, LeastDensity)
        : 0;

    private void AddFixtures(Figure figure)
    {
        var collider = figure.Collider;
        var density = DensityOf(collider);
        foreach (var piece in figure.Pieces)
        {
            _copy.Add(new Library.Fixture(ShapeOf(piece, density)) { Friction = collider.Friction, Tag = figure });
        }
    }

    private void Drive(Vector2 velocity, float radiansPerSecond) =>
        (_copy.LinearVelocity, _copy.AngularVelocity) = (velocity.ToLibrary(), radiansPerSecond);
}
