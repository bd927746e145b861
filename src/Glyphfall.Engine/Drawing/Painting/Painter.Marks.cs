/*
 * Draws shapes, lines, text, sprites and the backdrop in the current space, once Begin has
 * supplied a canvas. Shapes, polylines and layered sprites are measured first: large ones may be
 * traced straight onto a CPU canvas, hidden ones are dropped, and the rest are pressed from a
 * stamp found by key or made on a miss. Circles, arcs, lines and box outlines shift the space
 * inside a Save scope and hand over to a simpler method. The shared paints are recoloured just
 * before use, so no colour carries over between marks.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Glyphfall.Engine;

// Filled boxes and text are drawn as they are, and all else as stamps. Each further way of drawing would need a
// shader, which costs a software driver a megabyte, and a stutter when it is first used.
public sealed partial class Painter
{
    /// <summary>
    /// Scaled to the radius that is asked for, so circles of similar size on screen can share a
    /// stamp.
    /// </summary>
    private static readonly Shape Disc = Shape.Circle(0, 0, 1);

    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly SKPaint _imagePaint = new();
    private readonly NativeCache<Paper, SKImage> _papers = new();
    private readonly NativeCache<(string Line, FontWeight Weight), SKTextBlob> _lines = new();

    public void Fill(Shape shape, Color color) => Outline(shape, 0, color);

    public void Outline(Shape shape, float width, Color color)
    {
        // A stroke lies half outside its path, so the extent grows by half the width, and by
        // nothing for a fill.
        var extent = shape.Bounds.Grown(width / 2);
        if (IsCheaperTraced(extent))
        {
            Trace(shape.Path, width, color);
        }
        else if (Shows(extent))
        {
            var key = new StampKey(shape, Grain.For(extent, _matrix), width);
            Press(key, _stamps.Find(key) ?? _stamps.Add(key, Stamp.Of(shape.Path, width, key.Grain)), color);
        }
    }

    public void FillBox(Bounds bounds, float radius, Color color)
    {
        var fitting = Fitting(radius, bounds);
        _canvas.DrawRoundRect(bounds.ToSkia(), fitting, fitting, PaintFor(color));
    }

    /// <summary>The line lies half inside the box and half outside.</summary>
    public void OutlineBox(Bounds bounds, float radius, float width, Color color)
    {
        const int CornerPoints = 16;

        var fitting = Fitting(radius, bounds);
        var inner = (bounds.Size / 2) - new Vector2(fitting);
        // The centres of the corner arcs, anticlockwise from the top right, to match the angles
        // below.
        ReadOnlySpan<Vector2> corners = [inner, inner with { X = -inner.X }, -inner, inner with { Y = -inner.Y }];
        Span<Vector2> points = stackalloc Vector2[(4 * CornerPoints) + 1];
        for (var i = 0; i < points.Length; i++)
        {
            // The last index, 64, wraps to 0 and closes the line. Index 17 gives corner 1, step 1,
            // and so an angle of 96°.
            var (corner, step) = Math.DivRem(i % (4 * CornerPoints), CornerPoints);
            points[i] = corners[corner] + (fitting * Vectors.FromAngle(90 * (corner + (step / (CornerPoints - 1f)))));
        }

        // The points stay centred on the origin, so a box that only moves keeps its stamp.
        using var scope = Save();
        Translate(bounds.Center);
        DrawPolyline(points, width, color);
    }

    public void FillCircle(Vector2 center, float radius, Color color)
    {
        // A radius of zero flattens the matrix, and Shows then turns the disc down.
        using var scope = Save();
        Translate(center);
        Scale(radius);
        Fill(Disc, color);
    }

    /// <summary>Anticlockwise from <paramref name="start"/> degrees.</summary>
    public void DrawArc(Vector2 center, float radius, float start, float sweep, float width, Color color)
    {
        // Steps stay under 6°: a sweep of 90 gives 17 points, 5.625° apart. Two points at least
        // keep the divisor below from being zero.
        Span<Vector2> points = stackalloc Vector2[2 + (int)(Math.Abs(sweep) / 6)];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = radius * Vectors.FromAngle(sweep * i / (points.Length - 1));
        }

        using var scope = Save();
        Translate(center);
        // The start angle is left out of the points, so an arc that merely turns can reuse its
        // stamp.
        Rotate(start);
        DrawPolyline(points, width, color);
    }

    public void DrawLine(Vector2 from, Vector2 to, float width, Color color)
    {
        var span = to - from;
        using var scope = Save();
        Translate(from);
        Rotate(span.Angle());
        // A box with round ends: length 10 and width 2 give 12 by 2, and Fitting cuts the radius
        // from 2 to 1.
        FillBox(new Bounds(Vector2.Zero, new Vector2(span.Length(), 0)).Grown(width / 2), width, color);
    }

    /// <summary>A single point gives a dot. To move a line cheaply, keep its points and transform it.</summary>
    public void DrawPolyline(ReadOnlySpan<Vector2> points, float width, Color color)
    {
        var extent = Bounds.Of(points).Grown(width / 2);
        if (points.IsEmpty || !Shows(extent))
        {
            return;
        }

        if (IsCheaperTraced(extent))
        {
            using var path = PathThrough(points);
            Trace(path, width, color);
            return;
        }

        // The key holds a hash of the points' bytes, not the points, so lines share a stamp when
        // hash, extent, width and grain agree.
        var hash = new HashCode();
        hash.AddBytes(MemoryMarshal.AsBytes(points));
        var key = new StampKey(null, Grain.For(extent, _matrix), width, Line: (hash.ToHashCode(), extent));
        Press(key, _stamps.Find(key) ?? _stamps.Add(key, StampOf(points, width, key.Grain)), color);
    }

    /// <summary>As it was made, around the origin.</summary>
    public void DrawSprite(Sprite sprite) => DrawSprite(sprite, sprite.Bounds, Color.White);

    /// <summary>Stretches the sprite's size over the bounds.</summary>
    public void DrawSprite(Sprite sprite, Bounds bounds, Color tint)
    {
        using var scope = Save();
        // Scaling comes first, while the art is still around the origin; the other order would
        // scale the offset too.
        Transform(Matrix3x2.CreateScale(bounds.Size / sprite.Size) * Matrix3x2.CreateTranslation(bounds.Center));
        Tint(tint);
        if (sprite.Layers is [{ Brush.IsPlain: true } only])
        {
            // A lone plain layer can use a colourless stamp, which survives a change of tint.
            Outline(only.Shape, only.LineWidth, only.Brush.Color);
        }
        else if (_effect.Tint.A >= 1 && sprite.IsPlain && IsCheaperTraced(sprite.Extent))
        {
            // Reached only at full opacity, since layers traced one by one would show through each
            // other in a fade.
            for (var i = 0; i < sprite.Layers.Count; i++)
            {
                Trace(sprite.Layers[i].Shape.Path, sprite.Layers[i].LineWidth, sprite.Layers[i].Brush.Color);
            }
        }
        else if (Shows(sprite.Extent))
        {
            // The key leaves out the opacity, so a fading sprite keeps its stamp. The other
            // effects are baked in, and only the paint's alpha counts when it is pressed.
            var key = new StampKey(sprite, Grain.For(sprite.Extent, _matrix), Effect: _effect.Opaque);
            Press(key, _stamps.Find(key) ?? _stamps.Add(key, Stamp.Of(sprite, key.Effect, key.Grain)), Color.White);
        }
    }

    /// <summary>One line, with the middle of its capitals at the height of <paramref name="position"/>.</summary>
    public void DrawText(string line, TextStyle style, Vector2 position, TextAlign align, Color color)
    {
        if (line.Length > 0)
        {
            using var scope = Save();
            Transform(style.Placement(line, position, align));
            // Size, place and colour are not in the key: the first two come from the matrix, the
            // last from the paint.
            var glyphs = _lines.Find((line, style.Weight))
                ?? _lines.Add((line, style.Weight), SKTextBlob.Create(line, Typeface.Of(style.Weight).Font)!);
            _canvas.DrawText(glyphs, 0, 0, PaintFor(color));
        }
    }

    /// <summary>Covers the whole window.</summary>
    internal void DrawPaper(Material material)
    {
        using var scope = Save();
        SetMatrix(Matrix3x2.Identity);
        var paper = new Paper(material, _viewport);
        var strip = _papers.Find(paper) ?? _papers.Add(paper, paper.PaintStrip());
        _imagePaint.Color = _effect.Tint.ToSkia();
        // With a width of 800 and strips of 64, the first is at -48, and one begins at 400, the
        // middle.
        for (var x = paper.FirstStripAt; x < _viewport.Width; x += strip.Width)
        {
            _canvas.DrawImage(strip, x, 0, SKSamplingOptions.Default, _imagePaint);
        }

        // Strips are laid in window pixels, but the margins beside the column are measured in
        // stage units.
        SetMatrix(_viewport.StageToPixels);
        var (visible, column) = (_viewport.Visible, _viewport.Column);
        if (visible.Size.X > column.Size.X)
        {
            FillBox(visible with { Max = column.Max with { X = column.Min.X } }, 0, material.MarginColor);
            FillBox(visible with { Min = column.Min with { X = column.Max.X } }, 0, material.MarginColor);
        }
    }

    /// <summary>
    /// The canvas belongs to the caller of Begin and is not disposed here.
    /// </summary>
    internal void Release() => Array.ForEach<IDisposable>(
        [_pen, _paint, _imagePaint, _path, _stamps, _sheet, _layers, _papers, _lines], resource => resource.Dispose());

    /// <summary>
    /// At most half the shorter side, so a 10 by 4 box gets 2 at most. More would make the corner
    /// arcs of OutlineBox cross.
    /// </summary>
    private static float Fitting(float radius, Bounds box) => Math.Min(radius, Math.Min(box.Size.X, box.Size.Y) / 2);

    /// <summary>
    /// The result is shared and holds its colour only until the next call.
    /// </summary>
    private SKPaint PaintFor(Color color)
    {
        _paint.Color = _effect.ApplyTo(color).ToSkia();
        return _paint;
    }
}
