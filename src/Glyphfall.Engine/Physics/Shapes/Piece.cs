namespace Glyphfall.Engine;

/// <summary>A convex part of a collider: a disc (one point), an edge (two) or a polygon.</summary>
internal sealed class Piece
{
    public const int MostPoints = 8;

    private const float LeastArea = 1e-5f;
    private const float LeastLength = 1e-3f;

    private Piece(Vector2[] points, float radius = 0, Vector2? before = null, Vector2? after = null)
    {
        (Points, Radius, Before, After) = (points, radius, before, after);
        Bounds = Bounds.Of(points).Grown(radius);
    }

    public Vector2[] Points { get; }

    public float Radius { get; }

    /// <summary>Where an edge's line comes from, if it runs on smoothly there.</summary>
    public Vector2? Before { get; }

    public Vector2? After { get; }

    public Bounds Bounds { get; }

    public bool IsDisc => Points.Length == 1;

    public bool IsEdge => Points.Length == 2;

    /// <summary>The library hangs or throws on a shape without extent.</summary>
    public bool HasExtent => IsEdge ? Vector2.Distance(Points[0], Points[1]) > LeastLength : Area > LeastArea;

    public float Area => Outlines.Area(Points) + (MathF.PI * Radius * Radius);

    public static Piece Disc(Vector2 center, float radius) => new([center], radius);

    public static Piece Edge(Vector2? before, Vector2 from, Vector2 to, Vector2? after) =>
        new([from, to], 0, before, after);

    public static Piece Polygon(params Vector2[] corners) => new(corners);

    public static Bounds BoundsOf(IEnumerable<Piece> pieces) =>
        pieces.Select(piece => piece.Bounds).DefaultIfEmpty().Aggregate((a, b) => a.Union(b));

    /// <summary>A disc stays round: it grows by the larger of the two scales.</summary>
    public Piece Transformed(Matrix3x2 matrix) => matrix.IsIdentity ? this : new Piece(
        Array.ConvertAll(Points, point => Vector2.Transform(point, matrix)),
        Radius * Math.Max(matrix.X.Length(), matrix.Y.Length()),
        Before is { } before ? Vector2.Transform(before, matrix) : null,
        After is { } after ? Vector2.Transform(after, matrix) : null);
}
