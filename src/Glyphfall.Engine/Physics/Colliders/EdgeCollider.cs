namespace Glyphfall.Engine;

/// <summary>An open line without thickness or mass, solid from both sides.</summary>
public sealed class EdgeCollider : Collider
{
    private const float ShortestEdge = 0.05f;

    /// <summary>The cosine of 45 degrees. Smoothing a sharper turn lets bodies slip through it.</summary>
    private const float SharpestSmoothTurn = 0.7071f;

    public IReadOnlyList<Vector2> Points { get; private set; } = [];

    public void SetPoints(IReadOnlyList<Vector2> points)
    {
        Points = [.. points];
        Reshape();
    }

    private protected override IEnumerable<Piece> CreatePieces()
    {
        var points = Polyline.Thinned(Points, ShortestEdge);
        for (var i = 0; i + 1 < points.Count; i++)
        {
            yield return Piece.Edge(
                IsSmoothAt(points, i) ? points[i - 1] : null,
                points[i],
                points[i + 1],
                IsSmoothAt(points, i + 1) ? points[i + 2] : null);
        }
    }

    private static bool IsSmoothAt(List<Vector2> points, int i) =>
        i > 0
        && i + 1 < points.Count
        && Vector2.Dot((points[i] - points[i - 1]).Direction(), (points[i + 1] - points[i]).Direction())
        > SharpestSmoothTurn;
}
