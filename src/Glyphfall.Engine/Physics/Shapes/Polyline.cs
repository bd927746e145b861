namespace Glyphfall.Engine;

internal static class Polyline
{
    public static float Length(IReadOnlyList<Vector2> points) => points.Zip(points.Skip(1), Vector2.Distance).Sum();

    /// <summary>Leaves out each point that lies nearer than the spacing to the one kept before it.</summary>
    public static List<Vector2> Thinned(IReadOnlyList<Vector2> points, float spacing)
    {
        var kept = new List<Vector2>(points.Count);
        foreach (var point in points)
        {
            if (kept.Count == 0 || Vector2.Distance(kept[^1], point) >= spacing)
            {
                kept.Add(point);
            }
        }

        return kept;
    }
}
