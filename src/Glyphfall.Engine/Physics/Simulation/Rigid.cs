namespace Glyphfall.Engine;

/// <summary>What moves as one: a body with its colliders, or one collider of the scenery.</summary>
internal sealed class Rigid(SceneObject sceneObject, Body? body)
{
    /// <summary>A transform that changes by more than this in one step has jumped.</summary>
    private const float LongestGlide = 1.5f;
    private const float WidestTurn = 60;

    /// <summary>The transform as last read or written. It differs from <see cref="Pose"/> by rounding.</summary>
    private Pose? _seen;
    private bool _hasEverMoved;

    public SceneObject SceneObject => sceneObject;

    public Body? Body => body;

    public List<Figure> Figures { get; } = [];

    /// <summary>Where the step takes it from.</summary>
    public Pose Start { get; private set; }

    public Pose Pose { get; private set; }

    /// <summary>What the library takes it for. Whatever has never moved is static there, which costs nothing.</summary>
    public BodyType Kind { get; private set; }

    public bool IsSolid { get; private set; }

    public Vector2? Rail { get; private set; }

    public bool IsMoving { get; private set; }

    public bool HasJumped { get; private set; }

    /// <summary>Its transform was moved. The step takes it there by velocity, so its riders come along.</summary>
    public bool IsGliding { get; private set; }

    public bool IsPresent => body?.IsPresent ?? !sceneObject.IsDestroyed;

    /// <summary>Takes in what the game has done to it since the last step.</summary>
    /// <returns>Whether the library's copy no longer fits.</returns>
    public bool Read(SceneObject space, Vector2 gravity)
    {
        var type = body?.Type ?? BodyType.Static;
        var wasMoving = IsMoving || _seen is null;
        ReadTransform(Pose.Of(sceneObject, space), type);
        IsMoving = IsGliding || HasJumped || IsDriven(type, gravity);
        _hasEverMoved |= IsMoving;

        var kind = type == BodyType.Dynamic ? type : _hasEverMoved ? BodyType.Kinematic : BodyType.Static;
        var isSolid = body?.IsSolid ?? true;
        var rail = type == BodyType.Dynamic ? body?.Rail : null;
        var hasChanged = kind != Kind || isSolid != IsSolid || rail != Rail;
        (Kind, IsSolid, Rail) = (kind, isSolid, rail);
        foreach (var figure in Figures)
        {
            hasChanged |= figure.Fit(Pose.Scale);
        }

        if (!IsMoving)
        {
            body?.EndStep();
            if (wasMoving || hasChanged)
            {
                Cover();
            }
        }

        return hasChanged;
    }

    /// <summary>Puts it, and its transform, where the library has moved it.</summary>
    public void MoveTo(Vector2 position, float rotation, SceneObject space)
    {
        Pose = Pose with { Position = position, Rotation = rotation };
        IsMoving = true;

        var parent = Pose.Of(sceneObject.Parent, space);
        sceneObject.Transform.LocalPosition = parent.ToLocal(position);
        sceneObject.Transform.LocalRotation = rotation - parent.Rotation;
        _seen = Pose.Of(sceneObject, space);
    }

    public void EndStep()
    {
        if (IsMoving)
        {
            body?.EndStep();
            Cover();
        }
    }

    /// <summary>When it comes back, it is simply there: it has not travelled.</summary>
    public void Leave() => _seen = null;

    /// <summary>Its pose at a share of the last step.</summary>
    public Pose During(float share) => Pose with
    {
        Position = Vector2.Lerp(Start.Position, Pose.Position, share),
        Rotation = float.Lerp(Start.Rotation, Pose.Rotation, share),
    };

    private void ReadTransform(Pose now, BodyType type)
    {
        var seen = _seen ?? now;
        var isMoved = now.Position != seen.Position || now.Rotation != seen.Rotation;
        IsGliding = isMoved
            && type != BodyType.Dynamic
            && body is not { HasJumped: true }
            && Vector2.Distance(now.Position, seen.Position) <= LongestGlide
            && Math.Abs(now.Rotation - seen.Rotation) <= WidestTurn;
        HasJumped = isMoved && !IsGliding;

        var before = Pose;
        Pose = isMoved || _seen is null ? now : Pose with { Scale = now.Scale };
        Start = IsGliding ? before : Pose;
        _seen = now;
    }

    private bool IsDriven(BodyType type, Vector2 gravity) =>
        body is not null
        && type != BodyType.Static
        && (body.Velocity != Vector2.Zero
            || body.AngularVelocity != 0
            || (type == BodyType.Dynamic && gravity * body.GravityScale != Vector2.Zero));

    private void Cover()
    {
        var (from, to) = (Start.Motion, Pose.Motion);
        foreach (var figure in Figures)
        {
            figure.Cover(from, to);
        }
    }
}
