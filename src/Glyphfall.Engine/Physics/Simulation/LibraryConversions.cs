using Library = nkast.Aether.Physics2D;

namespace Glyphfall.Engine;

/// <summary>
/// Translates between the engine's types and the physics library's: vectors in both directions,
/// point lists and body types only towards the library.
/// </summary>
internal static class LibraryConversions
{
    public static Vector2 ToEngine(this Library.Common.Vector2 vector) => new(vector.X, vector.Y);

    public static Library.Common.Vector2 ToLibrary(this Vector2 vector) => new(vector.X, vector.Y);

    public static Library.Common.Vertices ToLibrary(this IEnumerable<Vector2> points) => [.. points.Select(ToLibrary)];

    /// <summary>
    /// Static has no arm of its own; it shares the last with any undefined value.
    /// </summary>
    public static Library.Dynamics.BodyType ToLibrary(this BodyType type) => type switch
    {
        BodyType.Dynamic => Library.Dynamics.BodyType.Dynamic,
        BodyType.Kinematic => Library.Dynamics.BodyType.Kinematic,
        _ => Library.Dynamics.BodyType.Static,
    };
}
