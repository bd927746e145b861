namespace Glyphfall.Engine;

/// <summary>
/// A smooth curve through knots, with one section from each knot to the next. It is a centripetal Catmull-Rom
/// spline, which makes no loop or cusp within a section however unevenly the knots are spaced.
/// </summary>
public sealed class Spline(IReadOnlyList<Vector2> knots)
{
    /// <summary>Keeps knots that coincide from dividing by zero.</summary>
    private const float ShortestInterval = 1e-3f;

    /// <summary>A closed curve has a last section that leads back to the first knot.</summary>
    public bool IsClosed { get; init; }

    public int SamplesPerSection { get; init; } = 12;

    public int SectionCount => knots.Count < 2 ? 0 : IsClosed ? knots.Count : knots.Count - 1;

    /// <summary>The points of every section in order. A knot that two sections share comes once.</summary>
    public IEnumerable<Vector2> Sample()
    {
        for (var section = 0; section < SectionCount; section++)
        {
            for (var i = 0; i < SamplesPerSection; i++)
            {
                yield return PointAt(section, (float)i / SamplesPerSection);
            }
        }

        if (knots.Count == 1 || (knots.Count > 1 && !IsClosed))
        {
            yield return knots[^1];
        }
    }

    private static float Interval(Vector2 from, Vector2 to) =>
        Math.Max(MathF.Sqrt(Vector2.Distance(from, to)), ShortestInterval);

    private Vector2 PointAt(int section, float share)
    {
        var (from, to) = (Knot(section), Knot(section + 1));
        var third = Interval(from, to) / 3;
        var (first, second) = (from + (Tangent(section) * third), to - (Tangent(section + 1) * third));

        var rest = 1 - share;
        return (rest * rest * ((rest * from) + (3 * share * first)))
            + (share * share * ((3 * rest * second) + (share * to)));
    }

    private Vector2 Tangent(int index)
    {
        var (before, knot, after) = (Knot(index - 1), Knot(index), Knot(index + 1));
        var (coming, going) = (Interval(before, knot), Interval(knot, after));
        return ((knot - before) / coming) + ((after - knot) / going) - ((after - before) / (coming + going));
    }

    /// <summary>Beyond its ends an open curve goes straight on.</summary>
    private Vector2 Knot(int index) => index switch
    {
        _ when IsClosed => knots[(index + knots.Count) % knots.Count],
        < 0 => (2 * knots[0]) - knots[1],
        _ when index == knots.Count => (2 * knots[^1]) - knots[^2],
        _ => knots[index],
    };
}
