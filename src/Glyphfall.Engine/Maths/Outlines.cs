namespace Glyphfall.Engine;

/// <summary>Questions about a closed outline, given by its corners in order, either way round.</summary>
public static class Outlines
{
    public static float Area(ReadOnlySpan<Vector2> corners) => Math.Abs(SignedArea(corners));

    /// <summary>Negative for an outline that runs clockwise.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> corners)
    {
        var doubled = 0f;
        for (var i = 2; i < corners.Length; i++)
        {
            doubled += Vector2.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }

        return doubled / 2;
    }

    /// <summary>Whether any two sides meet that are not neighbours.</summary>
    public static bool CrossesItself(ReadOnlySpan<Vector2> corners)
    {
        for (var first = 0; first < corners.Length; first++)
        {
            // The last side is the neighbour of the first.
            var end = first == 0 ? corners.Length - 1 : corners.Length;
            for (var second = first + 2; second < end; second++)
            {
                if (Meet(corners[first], corners[first + 1], corners[second], corners[(second + 1) % corners.Length]))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static bool Meet(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Bounds.Of([a, b]).Overlaps(Bounds.Of([c, d]))
        && Vector2.Cross(b - a, c - a) * Vector2.Cross(b - a, d - a) <= 0
        && Vector2.Cross(d - c, a - c) * Vector2.Cross(d - c, b - c) <= 0;
}
