namespace Glyphfall.Engine;

/// <summary>An upright rectangle. Its edges count as inside.</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    public static Bounds Around(Vector2 center, Vector2 size) => new(center - (size / 2), center + (size / 2));

    /// <summary>The smallest that holds the points; a dot at the origin when there are none.</summary>
    public static Bounds Of(ReadOnlySpan<Vector2> points)
    {
        var bounds = points.IsEmpty ? default : new Bounds(points[0], points[0]);
        foreach (var point in points)
        {
            bounds = bounds.Union(new Bounds(point, point));
        }

        return bounds;
    }

    public bool Contains(Vector2 point) => Overlaps(new Bounds(point, point));

    public bool Overlaps(Bounds other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public Bounds Union(Bounds other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest that holds this one after the transformation.</summary>
    public Bounds Transformed(Matrix3x2 matrix) => Of(
    [
        Vector2.Transform(Min, matrix),
        Vector2.Transform(Max, matrix),
        Vector2.Transform(new Vector2(Min.X, Max.Y), matrix),
        Vector2.Transform(new Vector2(Max.X, Min.Y), matrix),
    ]);
}
