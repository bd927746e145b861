namespace Glyphfall.Engine;

/// <summary>How fine a <see cref="Stamp"/> must be to look crisp.</summary>
/// <param name="Density">Its pixels to a unit of the art, along each of the art's axes.</param>
/// <param name="IsExact">Its pixels are the screen's, so it must be pressed at a whole pixel.</param>
internal readonly record struct Grain(Vector2 Density, bool IsExact)
{
    /// <summary>With fewer of its pixels to one of the screen's, edges blur; with over 2.1 they grow jagged.</summary>
    private const float LeastFineness = 1.5f;

    /// <summary>From this many pixels on, upright art is made exact, which takes a quarter of the memory.</summary>
    private const float LargeArea = 160 * 160;

    /// <summary>What is squashed flatter than this is too thin for its grain to be seen.</summary>
    private const float FlattestRatio = 4;

    public static Grain For(Bounds extent, Matrix3x2 toPixels)
    {
        var scale = new Vector2(toPixels.X.Length(), toPixels.Y.Length());
        var size = extent.Size * scale;
        if (toPixels is { M12: 0, M21: 0 } && size.X * size.Y >= LargeArea)
        {
            return new Grain(scale, IsExact: true);
        }

        var (x, y) = (StepAbove(scale.X), StepAbove(scale.Y));
        return new Grain(new Vector2(Math.Max(x, y / FlattestRatio), Math.Max(y, x / FlattestRatio)), IsExact: false);
    }

    /// <summary>In steps of √2, so that art which grows or shrinks needs only a few stamps.</summary>
    private static float StepAbove(float scale) =>
        float.Exp2(MathF.Ceiling(2 * MathF.Log2(LeastFineness * scale)) / 2);
}
