/*
 * Builds one disc centred on its object's own origin.
 */
namespace Glyphfall.Engine;

public sealed class CircleCollider(float radius) : Collider
{
    private protected override IEnumerable<Piece> CreatePieces() => [Piece.Disc(Vector2.Zero, radius)];
}
