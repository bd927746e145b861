using SkiaSharp;

namespace Glyphfall.Engine;

/// <summary>A colour, which converts by itself, or a gradient, which is best made once and kept.</summary>
public readonly struct Brush
{
    private readonly Lazy<SKShader>? _gradient;

    private Brush(Color color, Func<SKShader>? createGradient = null)
    {
        Color = color;
        _gradient = createGradient is null ? null : new Lazy<SKShader>(createGradient);
    }

    internal Color Color { get; }

    internal bool IsPlain => _gradient is null;

    internal SKShader? Gradient => _gradient?.Value;

    public static implicit operator Brush(Color color) => new(color);

    public static Brush Linear(Vector2 from, Color fromColor, Vector2 to, Color toColor) => new(
        Color.White,
        () => SKShader.CreateLinearGradient(
            from.ToSkia(), to.ToSkia(), [fromColor.ToSkia(), toColor.ToSkia()], SKShaderTileMode.Clamp));

    /// <summary>Evenly spaced colours from the centre outwards.</summary>
    public static Brush Radial(Vector2 center, float radius, params Color[] colors) => new(
        Color.White,
        () => SKShader.CreateRadialGradient(
            center.ToSkia(), radius, [.. colors.Select(color => color.ToSkia())], SKShaderTileMode.Clamp));
}
