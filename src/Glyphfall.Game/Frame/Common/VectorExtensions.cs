/*
 * Vectors are value types, so these methods leave the caller's vector as it was: the result must
 * be assigned back, for instance to a position, to take effect.
 */
namespace Glyphfall.Game.Frame;

/// <summary>Copies of a vector with one component replaced.</summary>
public static class VectorExtensions
{
    public static Vector2 ChangeX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 ChangeY(this Vector2 vector, float y) => vector with { Y = y };

    public static Vector3 ChangeX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 ChangeY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 ChangeZ(this Vector3 vector, float z) => vector with { Z = z };
}
