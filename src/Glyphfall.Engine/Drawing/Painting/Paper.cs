using SkiaSharp;

namespace Glyphfall.Engine;

/// <summary>A backdrop's pixels. Copying them every frame is several times faster than painting them.</summary>
internal readonly record struct Paper(Material Material, Viewport Viewport)
{
    public SKImage Paint()
    {
        using var surface = SKSurface.Create(
            new SKImageInfo(Viewport.Width, Viewport.Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        var canvas = surface.Canvas;
        canvas.SetMatrix(Viewport.StageToPixels.ToSkia());

        PaintWash(canvas);
        if (Material.Dots is { } dots)
        {
            PaintDots(canvas, dots);
        }

        canvas.ClipRect(Viewport.Column.ToSkia(), SKClipOperation.Difference);
        canvas.DrawColor(Material.MarginColor.ToSkia(), SKBlendMode.SrcOver);
        return surface.Snapshot();
    }

    private void PaintWash(SKCanvas canvas)
    {
        var top = new Vector2(0, Stage.Height / 2);
        using var gradient = Brush.Linear(top, Material.Color, -top, Material.BottomColor ?? Material.Color).Gradient;
        using var paint = new SKPaint { Shader = gradient, IsDither = true };
        canvas.DrawPaint(paint);
    }

    private void PaintDots(SKCanvas canvas, DotPattern dots)
    {
        using var paint = new SKPaint { Color = dots.Color.ToSkia(), IsAntialias = true };
        var reach = Viewport.Visible.Max / dots.Spacing;
        var (columns, rows) = ((int)reach.X + 1, (int)reach.Y + 1);
        for (var row = -rows; row < rows; row++)
        {
            for (var column = -columns; column < columns; column++)
            {
                canvas.DrawCircle((column + 0.5f) * dots.Spacing, (row + 0.5f) * dots.Spacing, dots.Radius, paint);
            }
        }
    }
}
