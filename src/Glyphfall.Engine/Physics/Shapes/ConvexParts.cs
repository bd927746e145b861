namespace Glyphfall.Engine;

/// <summary>
/// Cuts an outline into convex polygons: it clips off triangles, and then joins again those that stay convex. The
/// library's own decomposer overflows the stack on some smooth outlines with hollows, and overfills others.
/// </summary>
internal static class ConvexParts
{
    /// <summary>Of an outline that crosses itself, only some parts are found.</summary>
    public static List<Vector2[]> Of(IEnumerable<Vector2> outline)
    {
        List<Vector2> left = [.. outline];
        if (Outlines.SignedArea([.. left]) < 0)
        {
            left.Reverse();
        }

        var parts = new List<Vector2[]>();
        while (left.Count >= 3 && ShortestEar(left) is { } tip)
        {
            AddJoined(parts, CornerAt(left, tip));
            left.RemoveAt(tip);
        }

        return parts;
    }

    /// <summary>The corner that comes off with the shortest cut, which keeps slivers rare.</summary>
    private static int? ShortestEar(List<Vector2> corners)
    {
        var (best, shortest) = ((int?)null, float.MaxValue);
        for (var i = 0; i < corners.Count; i++)
        {
            var ear = CornerAt(corners, i);
            var cut = Vector2.DistanceSquared(ear[0], ear[2]);
            if (cut < shortest && IsConvex(ear) && !corners.Exists(corner => Covers(ear, corner)))
            {
                (best, shortest) = (i, cut);
            }
        }

        return best;
    }

    private static void AddJoined(List<Vector2[]> parts, Vector2[] part)
    {
        for (var i = parts.Count - 1; i >= 0; i--)
        {
            if (Joined(part, parts[i]) is { Length: <= Piece.MostPoints } joined && IsConvex(joined))
            {
                part = joined;
                parts.RemoveAt(i);
            }
        }

        parts.Add(part);
    }

    /// <summary>Two polygons as one, or none when they share no side.</summary>
    private static Vector2[]? Joined(Vector2[] a, Vector2[] b)
    {
        for (var i = 0; i < a.Length; i++)
        {
            var j = Array.IndexOf(b, a[i]);
            if (j >= 0 && b[(j + b.Length - 1) % b.Length] == a[(i + 1) % a.Length])
            {
                return [.. Walk(a, from: i + 1), .. Walk(b, from: j)];
            }
        }

        return null;
    }

    /// <summary>Once round, stopping short of the last corner.</summary>
    private static IEnumerable<Vector2> Walk(Vector2[] corners, int from) =>
        Enumerable.Range(from, corners.Length - 1).Select(i => corners[i % corners.Length]);

    private static Vector2[] CornerAt(List<Vector2> corners, int index) =>
        [corners[(index + corners.Count - 1) % corners.Count], corners[index], corners[(index + 1) % corners.Count]];

    private static bool IsConvex(Vector2[] corners) => Enumerable.Range(0, corners.Length)
        .All(i => IsLeftOfSide(corners, i, corners[(i + 2) % corners.Length]));

    private static bool Covers(Vector2[] ear, Vector2 point) =>
        IsLeftOfSide(ear, 0, point) && IsLeftOfSide(ear, 1, point) && IsLeftOfSide(ear, 2, point)
        && !ear.Contains(point);

    private static bool IsLeftOfSide(Vector2[] corners, int side, Vector2 point) =>
        Vector2.Cross(corners[(side + 1) % corners.Length] - corners[side], point - corners[side]) >= 0;
}
