namespace Glyphfall.Game.Frame;

public static class FloatExtensions
{
    /// <summary>The tolerance is the smallest positive float, so only equal values pass.</summary>
    public static bool AlmostEquals(this float target, float value) => Math.Abs(target - value) < float.Epsilon;
}
