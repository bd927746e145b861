namespace Glyphfall.Engine;

/// <summary>
/// A shape that follows its object. It belongs to the nearest body on or above that object; without one it is scenery.
/// </summary>
public abstract class Collider : WorldMember
{
    private Piece[]? _pieces;

    /// <summary>A trigger stops nothing, and reports the solid colliders that enter it.</summary>
    public bool IsTrigger { get; init; }

    public string Layer { get; init; } = "Default";

    public float Friction { get; init; } = 0.5f;

    /// <summary>Mass for each unit of area.</summary>
    public float Density { get; init; } = 1;

    public Body? Body => SceneObject.FindAbove<Body>();

    /// <summary>In the scene's coordinates.</summary>
    public Bounds Bounds => Piece.BoundsOf(Pieces.Select(piece => piece.Transformed(Transform.WorldMatrix)));

    /// <summary>In the space of its object.</summary>
    internal Piece[] Pieces => _pieces ??= [.. CreatePieces()];

    /// <summary>What the mass goes by. Pieces may overlap, so their areas can add up to more.</summary>
    public virtual float Area => Pieces.Sum(piece => piece.Area);

    internal float Mass => Density * Area * Math.Abs(Transform.Scale.X * Transform.Scale.Y);

    internal Figure Figure => field ??= new Figure(this);

    /// <summary>What carries it when it has no body.</summary>
    internal Rigid Scenery => field ??= new Rigid(SceneObject, null);

    /// <summary>Counts the times that it was switched off, which is how its contacts learn that they ended.</summary>
    internal int Absences { get; private set; }

    protected override void OnDisable()
    {
        Absences++;
        base.OnDisable();
    }

    private protected abstract IEnumerable<Piece> CreatePieces();

    private protected void Reshape() => _pieces = null;
}
