namespace Glyphfall.Engine;

/// <summary>One coat of a sprite: a shape that is filled, or outlined when it has a line width.</summary>
public sealed record SpriteLayer(Shape Shape, Brush Brush, float LineWidth = 0)
{
    /// <summary>A disc of light that fades to nothing at its rim.</summary>
    public static SpriteLayer Glow(float x, float y, float radius, Color color) => Shape.Circle(x, y, radius).Filled(
        Brush.Radial(
            new Vector2(x, y), radius, color, color.WithAlpha(color.A * 0.7f), color.WithAlpha(color.A * 0.22f),
            color.WithAlpha(0)));
}
