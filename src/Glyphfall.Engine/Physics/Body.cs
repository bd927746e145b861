namespace Glyphfall.Engine;

/// <summary>Moves its object, and the colliders on and below it, as one rigid thing.</summary>
public sealed class Body : WorldMember
{
    public BodyType Type
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            WasReleased = value == BodyType.Dynamic && field == BodyType.Kinematic;
            field = value;
            if (value == BodyType.Static)
            {
                Stop();
            }

            World?.NoteChange();
        }
    } = BodyType.Dynamic;

    /// <summary>A body that is not simulated stays where it is, and nothing meets its colliders.</summary>
    public bool IsSimulated
    {
        get;
        set
        {
            field = value;
            World?.NoteChange();
        }
    } = true;

    /// <summary>
    /// A body that is not solid collides with nothing. Triggers still feel it, at the size that it last had while
    /// solid, so its object can be scaled freely meanwhile.
    /// </summary>
    public bool IsSolid { get; set; } = true;

    /// <summary>In the coordinates of its world. Setting it is a jump, which meets nothing on the way.</summary>
    public Vector2 Position
    {
        get => Pose.Of(SceneObject, World?.SceneObject).Position;
        set
        {
            Place(value);
            HasJumped = true;
        }
    }

    public Vector2 Velocity { get; set; }

    /// <summary>In degrees a second.</summary>
    public float AngularVelocity { get; set; }

    public float GravityScale { get; set; } = 1;

    /// <summary>The share of its velocity that the body loses in a second, roughly.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; init; } = 0.05f;

    /// <summary>That of its solid colliders, or 1 when they have none.</summary>
    public float Mass
    {
        get
        {
            var mass = SceneObject.FindAll<Collider>()
                .Where(collider => collider is { Enabled: true, IsTrigger: false } && collider.Body == this)
                .Sum(collider => collider.Mass);
            return mass > 0 ? mass : 1;
        }
    }

    /// <summary>A dynamic body with a rail only slides along this direction of its world, and can't turn.</summary>
    public Vector2? Rail { get; set; }

    internal Rigid Rigid => field ??= new Rigid(SceneObject, this);

    internal bool IsPresent => IsRunning && IsSimulated && !IsDestroyed;

    internal bool HasJumped { get; private set; }

    /// <summary>It has turned from kinematic to dynamic since the last step.</summary>
    internal bool WasReleased { get; private set; }

    /// <summary>
    /// Pushes a dynamic body at its centre of mass. Its velocity shows the push at once, so a body that has just been
    /// stopped and thrown is never taken for one at rest.
    /// </summary>
    public void AddForce(Vector2 force, ForceMode mode = ForceMode.Force)
    {
        if (Type == BodyType.Dynamic)
        {
            Velocity += mode.VelocityFrom(force, Mass);
        }
    }

    public void Stop() => (Velocity, AngularVelocity) = (Vector2.Zero, 0);

    /// <summary>Glides to a point of its world, carrying its riders.</summary>
    public ValueTween<Vector2> TweenMove(Vector2 end, float duration) =>
        new(this, () => Position, Place, end, duration, Vector2.Lerp);

    internal void EndStep() => (HasJumped, WasReleased) = (false, false);

    private void Place(Vector2 position) =>
        Transform.LocalPosition = Pose.Of(SceneObject.Parent, World?.SceneObject).ToLocal(position);
}
