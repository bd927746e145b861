namespace Glyphfall.Engine;

public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    /// <summary>The unit vector at an angle from the x axis.</summary>
    public static Vector2 FromAngle(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    /// <summary>In degrees from the x axis.</summary>
    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var axis = FromAngle(degrees);
        return new Vector2((vector.X * axis.X) - (vector.Y * axis.Y), (vector.X * axis.Y) + (vector.Y * axis.X));
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Direction(this Vector2 vector) =>
        vector.Length() is var length && length > ShortestDirection ? vector / length : Vector2.Zero;
}
