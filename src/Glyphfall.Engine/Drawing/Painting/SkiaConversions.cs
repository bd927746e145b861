/*
 * Converts the engine's vectors, bounds, matrices and colours to Skia's types, and rectangles
 * back.
 */
using SkiaSharp;

namespace Glyphfall.Engine;

internal static class SkiaConversions
{
    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    public static SKRect ToSkia(this Bounds bounds) => new(bounds.Min.X, bounds.Min.Y, bounds.Max.X, bounds.Max.Y);

    /// <summary>
    /// Skia multiplies column vectors, so the matrix is transposed and its translation lands in the
    /// third column.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKColor ToSkia(this Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static Bounds ToBounds(this SKRect rect) =>
        new(new Vector2(rect.Left, rect.Top), new Vector2(rect.Right, rect.Bottom));

    /// <summary>
    /// Adding a half rounds to nearest: 0.5 gives 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);
}
