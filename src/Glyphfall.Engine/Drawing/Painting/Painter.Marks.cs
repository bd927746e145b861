using SkiaSharp;

namespace Glyphfall.Engine;

public sealed partial class Painter
{
    private readonly SKPaint _paint =
        new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    private readonly SKRoundRect _roundBox = new();
    private readonly SKPathBuilder _polyline = new();
    private readonly NativeCache<Paper, SKImage> _papers = new(2, paper => paper.Paint());
    private readonly NativeCache<ColorEffect, SKColorFilter> _filters = new(64, effect => effect.CreateFilter());

    private readonly NativeCache<(string Line, FontWeight Weight), SKTextBlob?> _lines =
        new(512, text => SKTextBlob.Create(text.Line, Typeface.Of(text.Weight).Font));

    public void Fill(Shape shape, Brush brush) => _canvas.DrawPath(shape.Path, PaintFor(brush));

    public void Outline(Shape shape, float width, Brush brush) => _canvas.DrawPath(shape.Path, PaintFor(brush, width));

    public void FillBox(Bounds bounds, float radius, Brush brush) => OutlineBox(bounds, radius, 0, brush);

    /// <summary>The line lies half inside the box and half outside.</summary>
    public void OutlineBox(Bounds bounds, float radius, float width, Brush brush)
    {
        var fitting = Math.Min(radius, Math.Min(bounds.Size.X, bounds.Size.Y) / 2);
        _canvas.DrawRoundRect(bounds.ToSkia(), fitting, fitting, PaintFor(brush, width));
    }

    public void FillCircle(Vector2 center, float radius, Brush brush) =>
        _canvas.DrawCircle(center.ToSkia(), radius, PaintFor(brush));

    /// <summary>Anticlockwise from <paramref name="start"/> degrees.</summary>
    public void DrawArc(Vector2 center, float radius, float start, float sweep, float width, Brush brush) =>
        _canvas.DrawArc(
            Bounds.Around(center, new Vector2(2 * radius)).ToSkia(), start, sweep, false, PaintFor(brush, width));

    public void DrawLine(Vector2 from, Vector2 to, float width, Brush brush) =>
        _canvas.DrawLine(from.ToSkia(), to.ToSkia(), PaintFor(brush, width));

    /// <summary>For a line that changes: each call makes a new path. A still one is cheaper as a shape.</summary>
    public void DrawPolyline(ReadOnlySpan<Vector2> points, float width, Brush brush)
    {
        if (points.IsEmpty)
        {
            return;
        }

        _polyline.MoveTo(points[0].ToSkia());
        foreach (var point in points)
        {
            _polyline.LineTo(point.ToSkia());
        }

        using var path = _polyline.Detach();
        _canvas.DrawPath(path, PaintFor(brush, width));
    }

    /// <summary>As it was made, around the origin.</summary>
    public void DrawSprite(Sprite sprite) => DrawSprite(sprite, sprite.Bounds, Color.White);

    /// <summary>Stretches the sprite's size over the bounds.</summary>
    public void DrawSprite(Sprite sprite, Bounds bounds, Color tint)
    {
        using var scope = Save();
        Transform(Matrix3x2.CreateScale(bounds.Size / sprite.Size) * Matrix3x2.CreateTranslation(bounds.Center));
        Tint(tint);
        if (IsInvisible || _canvas.QuickReject(sprite.Extent.ToSkia()))
        {
            return;
        }

        using var group = _effect.Tint.A < 1 && sprite.Layers.Count > 1 ? SaveFlattened(sprite.Extent) : Save();
        for (var i = 0; i < sprite.Layers.Count; i++)
        {
            var layer = sprite.Layers[i];
            Outline(layer.Shape, layer.LineWidth, layer.Brush);
        }
    }

    /// <summary>One line, with the middle of its capitals at the height of <paramref name="position"/>.</summary>
    public void DrawText(string line, TextStyle style, Vector2 position, TextAlign align, Color color)
    {
        if (_lines[(line, style.Weight)] is { } glyphs)
        {
            using var scope = Save();
            Transform(style.Placement(line, position, align));
            _canvas.DrawText(glyphs, 0, 0, PaintFor(color));
        }
    }

    /// <summary>Covers the whole window.</summary>
    internal void DrawPaper(Material material)
    {
        using var scope = Save();
        SetMatrix(Matrix3x2.Identity);
        var pixels = _papers[new Paper(material, _viewport)];
        _canvas.DrawImage(pixels, 0, 0, SKSamplingOptions.Default, PaintFor(Color.White));
    }

    internal void Release() => Array.ForEach<IDisposable>(
        [_paint, _roundBox, _polyline, _papers, _filters, _lines], resource => resource.Dispose());

    /// <summary>A line width of zero fills.</summary>
    private SKPaint PaintFor(Brush brush, float lineWidth = 0)
    {
        var gradient = brush.Gradient;
        _paint.Color = _effect.ApplyTo(brush.Color).ToSkia();
        _paint.Shader = gradient;
        _paint.ColorFilter = gradient is not null && _effect.Recolors ? _filters[_effect.Opaque] : null;
        _paint.Style = lineWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        _paint.StrokeWidth = lineWidth;
        return _paint;
    }
}
