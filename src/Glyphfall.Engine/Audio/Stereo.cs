namespace Glyphfall.Engine;

public static class Stereo
{
    /// <summary>The two gains for a side from -1 (left) to 1 (right): equally loud, and 1 in the middle.</summary>
    public static Vector2 Pan(float side)
    {
        side = Math.Clamp(side, -1, 1);
        return Vector2.SquareRoot(new Vector2(1 - side, 1 + side));
    }
}
