namespace Glyphfall.Engine;

public sealed class CircleCollider(float radius) : Collider
{
    public float Radius => radius;

    public Vector2 Center { get; init; }

    private protected override IEnumerable<Piece> CreatePieces() => [Piece.Disc(Center, radius)];
}
