namespace Glyphfall.Engine;

/// <summary>A line of even width with round caps and joins. One stroke makes both a picture and a collider.</summary>
public abstract record Stroke(float Width);

/// <summary>A stroke through points, straight from each to the next.</summary>
public sealed record PathStroke(IReadOnlyList<Vector2> Points, float Width) : Stroke(Width);

/// <summary>
/// A stroke along a circle, anticlockwise from <paramref name="Start"/> degrees. One of 360 degrees collides as a
/// true disc, so that it rolls.
/// </summary>
public sealed record ArcStroke(Vector2 Center, float Radius, float Start, float Sweep, float Width) : Stroke(Width)
{
    public bool IsRing => Sweep >= 360;

    /// <summary>The point at a share of the sweep, from 0 to 1.</summary>
    public Vector2 PointAt(float share) => Center + (Radius * Vectors.FromAngle(Start + (Sweep * share)));
}
