/*
 * Finds the component nearest a transform, comparing squared distances, which order alike without
 * a root; an empty sequence gives null.
 */
namespace Glyphfall.Game.Frame;

public static class TargetFinder
{
    /// <summary>Of several equally near, the first.</summary>
    public static T? NearestElement<T>(this IEnumerable<T> elements, Transform transform)
        where T : Component =>
        elements.MinBy(element => Vector2.DistanceSquared(element.Transform.Position, transform.Position));
}
