namespace Glyphfall.Engine;

/// <summary>The ink of some strokes. Only ink has mass: a ring weighs less than the disc that it rolls as.</summary>
public sealed class StrokeCollider(IReadOnlyList<Stroke> strokes) : Collider
{
    private const float ShortestLeg = 0.01f;

    /// <summary>How far a flat facet may lie inside the arc that it stands for.</summary>
    private const float ArcTolerance = 0.01f;

    public IReadOnlyList<Stroke> Strokes => strokes;

    public override float Area => strokes.Sum(stroke => stroke.Width * stroke switch
    {
        ArcStroke { IsRing: true } ring => MathF.Tau * ring.Radius,
        ArcStroke arc => (float.DegreesToRadians(Math.Abs(arc.Sweep)) * arc.Radius) + CapsLength(arc),
        PathStroke path => Polyline.Length(path.Points) + CapsLength(path),
        _ => 0,
    });

    private protected override IEnumerable<Piece> CreatePieces()
    {
        var pieces = strokes.SelectMany(stroke => stroke switch
        {
            ArcStroke { IsRing: true } ring => [Piece.Disc(ring.Center, ring.Radius + (ring.Width / 2))],
            ArcStroke arc => PiecesOf(arc),
            PathStroke path => PiecesOf(path),
            _ => [],
        });

        // Strokes that meet share the disc at their joint.
        var discs = new HashSet<(Vector2, float)>();
        return pieces.Where(piece => !piece.IsDisc || discs.Add((piece.Points[0], piece.Radius)));
    }

    /// <summary>The length of stroke that holds as much ink as its two round caps.</summary>
    private static float CapsLength(Stroke stroke) => stroke.Width * MathF.PI / 4;

    private static IEnumerable<Piece> PiecesOf(PathStroke path)
    {
        var points = Polyline.Thinned(path.Points, ShortestLeg);
        for (var i = 0; i < points.Count; i++)
        {
            yield return Piece.Disc(points[i], path.Width / 2);
            if (i > 0)
            {
                var (from, to) = (points[i - 1], points[i]);
                var side = (to - from).Direction().Rotated(90) * (path.Width / 2);
                yield return Piece.Polygon(from - side, to - side, to + side, from + side);
            }
        }
    }

    private static IEnumerable<Piece> PiecesOf(ArcStroke arc)
    {
        yield return Piece.Disc(arc.PointAt(0), arc.Width / 2);
        yield return Piece.Disc(arc.PointAt(1), arc.Width / 2);

        var outer = arc.Radius + (arc.Width / 2);
        var inner = Math.Max(arc.Radius - (arc.Width / 2), ShortestLeg);
        var facet = float.RadiansToDegrees(MathF.Sqrt(8 * ArcTolerance / outer));
        var count = (int)MathF.Ceiling(Math.Abs(arc.Sweep) / facet);
        for (var i = 0; i < count; i++)
        {
            var from = Vectors.FromAngle(arc.Start + (arc.Sweep * i / count));
            var to = Vectors.FromAngle(arc.Start + (arc.Sweep * (i + 1) / count));
            yield return Piece.Polygon(
                arc.Center + (from * inner),
                arc.Center + (from * outer),
                arc.Center + (to * outer),
                arc.Center + (to * inner));
        }
    }
}
