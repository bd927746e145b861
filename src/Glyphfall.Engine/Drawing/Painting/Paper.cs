using SkiaSharp;

namespace Glyphfall.Engine;

/// <summary>A backdrop as a strip of pixels, one dot wide, that is repeated across the window.</summary>
internal readonly record struct Paper(Material Material, Viewport Viewport)
{
    private const float PlainStripWidth = 64;

    /// <summary>In pixels, at or beyond the window's left edge, such that two strips meet in its middle.</summary>
    public int FirstStripAt => (Viewport.Width / 2 % Spacing) - Spacing;

    /// <summary>Whole pixels, so that every dot looks alike.</summary>
    private int Spacing => Math.Max((int)MathF.Round((Material.Dots?.Spacing ?? PlainStripWidth) * Viewport.Scale), 1);

    public SKImage PaintStrip()
    {
        using var surface = SKSurface.Create(
            new SKImageInfo(Spacing, Viewport.Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        var canvas = surface.Canvas;
        canvas.Translate(Spacing / 2f, Viewport.Height / 2f);

        PaintWash(canvas);
        if (Material.Dots is { } dots)
        {
            PaintDots(canvas, dots);
        }

        return surface.Snapshot();
    }

    private void PaintWash(SKCanvas canvas)
    {
        var top = new Vector2(0, -Viewport.Scale * Stage.Height / 2);
        using var gradient = Brush.Linear(top, Material.Color, -top, Material.BottomColor ?? Material.Color).Gradient;
        using var paint = new SKPaint { Shader = gradient, IsDither = true };
        canvas.DrawPaint(paint);
    }

    private void PaintDots(SKCanvas canvas, DotPattern dots)
    {
        using var paint = new SKPaint { Color = dots.Color.ToSkia(), IsAntialias = true };
        var rows = (Viewport.Height / 2 / Spacing) + 1;
        for (var row = -rows; row < rows; row++)
        {
            canvas.DrawCircle(0, (row + 0.5f) * Spacing, dots.Radius * Viewport.Scale, paint);
        }
    }
}
