/*
 * Builds one polygon from the box's corners, anticlockwise from the lower left, in its object's
 * space.
 */
namespace Glyphfall.Engine;

public sealed class BoxCollider(Vector2 size) : Collider
{
    public Vector2 Center { get; init; }

    private protected override IEnumerable<Piece> CreatePieces()
    {
        var (min, max) = Bounds.Around(Center, size);
        return [Piece.Polygon(min, new Vector2(max.X, min.Y), max, new Vector2(min.X, max.Y))];
    }
}
