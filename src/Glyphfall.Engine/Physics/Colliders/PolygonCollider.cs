namespace Glyphfall.Engine;

/// <summary>A filled outline that does not cross itself. It may be concave, and run either way round.</summary>
public sealed class PolygonCollider(IReadOnlyList<Vector2> points) : Collider
{
    private const float ShortestSide = 0.01f;

    public IReadOnlyList<Vector2> Points => points;

    private protected override IEnumerable<Piece> CreatePieces()
    {
        var corners = Polyline.Thinned(points, ShortestSide);
        if (corners.Count > 1 && Vector2.Distance(corners[0], corners[^1]) < ShortestSide)
        {
            corners.RemoveAt(corners.Count - 1);
        }

        return ConvexParts.Of(corners).Select(Piece.Polygon);
    }
}
