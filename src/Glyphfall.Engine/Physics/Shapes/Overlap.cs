/*
 * Tests whether two figures touch by carrying each piece of the first into the second's space,
 * where the second's points and bounds can be used as they are. Bounds rule out distant pairs
 * cheaply; the rest overlap if one outline holds a point of the other, or their outlines cross or
 * come within the sum of both radii.
 */
namespace Glyphfall.Engine;

/// <summary>Overlap tests of our own, since the library's sensors restart whenever a body changes its type.</summary>
internal static class Overlap
{
    /// <summary>Whether two figures overlap when their rigids stand at the given poses.</summary>
    public static bool Between(Figure a, Pose poseA, Figure b, Pose poseB)
    {
        Matrix3x2.Invert(poseB.Motion, out var intoB);
        // Row vectors apply the left matrix first: out of a's space, then into b's. Radii are
        // passed on unscaled, so the combined motion must keep lengths.
        var matrix = poseA.Motion * intoB;
        Span<Vector2> buffer = stackalloc Vector2[Piece.MostPoints];
        foreach (var piece in a.Pieces)
        {
            var points = buffer[..piece.Points.Length];
            for (var i = 0; i < points.Length; i++)
            {
                points[i] = Vector2.Transform(piece.Points[i], matrix);
            }

            if (Meets(points, piece.Radius, b))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Meets(ReadOnlySpan<Vector2> points, float radius, Figure figure)
    {
        var bounds = Bounds.Of(points).Grown(radius);
        if (!bounds.Overlaps(figure.Bounds))
        {
            return false;
        }

        foreach (var piece in figure.Pieces)
        {
            if (bounds.Overlaps(piece.Bounds) && AreWithin(points, piece.Points, radius + piece.Radius))
            {
                return true;
            }
        }

        return false;
    }

    private static bool AreWithin(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b, float distance)
    {
        // One point of each is enough: an outline wholly inside the other has every point there,
        // and a partial overlap shows up at the sides below.
        if (Holds(a, b[0]) || Holds(b, a[0]))
        {
            return true;
        }

        for (var i = 0; i < a.Length; i++)
        {
            var (p, q) = (a[i], a[(i + 1) % a.Length]);
            for (var j = 0; j < b.Length; j++)
            {
                var (r, s) = (b[j], b[(j + 1) % b.Length]);
                if (IsNear(p, r, s, distance) || IsNear(r, p, q, distance) || Cross(p, q, r, s))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static bool Holds(ReadOnlySpan<Vector2> polygon, Vector2 point)
    {
        var turns = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            turns += Math.Sign(Side(polygon[i], polygon[(i + 1) % polygon.Length], point));
        }

        // Strictly inside a convex polygon, all turns agree, whichever way it winds: 3 or -3 for a
        // triangle. Discs and edges sum to 0, so they hold nothing.
        return Math.Abs(turns) == polygon.Length;
    }

    private static bool IsNear(Vector2 point, Vector2 from, Vector2 to, float distance)
    {
        var along = to - from;
        // A disc's side has no length, and dividing by it would give NaN.
        var share = from == to ? 0 : Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.DistanceSquared(point, from + (along * share)) <= distance * distance;
    }

    /// <summary>Whether two segments pass through each other.</summary>
    private static bool Cross(Vector2 p, Vector2 q, Vector2 r, Vector2 s) =>
        Side(p, q, r) * Side(p, q, s) < 0 && Side(r, s, p) * Side(r, s, q) < 0;

    private static float Side(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);
}
