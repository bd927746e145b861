using SkiaSharp;

namespace Glyphfall.Engine;

/// <summary>Turns a stroke into the outline of what it covers.</summary>
internal static class StrokeOutline
{
    /// <summary>Curves stay smooth until the stroke is drawn this many pixels wide.</summary>
    private const float WidestPixels = 200;

    public static void Trace(Stroke stroke, SKPathBuilder destination)
    {
        using var pen = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = stroke.Width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var middle = MiddleLine(stroke);
        using var outline = pen.GetFillPath(middle, WidestPixels / stroke.Width);
        if (outline is not null)
        {
            destination.AddPath(outline);
        }
    }

    // Every line is left open, a ring too: open lines all get outlines that turn the same way, so overlaps stay filled.
    private static SKPath MiddleLine(Stroke stroke)
    {
        using var path = new SKPathBuilder();
        switch (stroke)
        {
            case PathStroke { Points: [var first, ..] points }:
                path.MoveTo(first.ToSkia());
                foreach (var point in points)
                {
                    path.LineTo(point.ToSkia());
                }

                break;
            case ArcStroke arc:
                var circle = Bounds.Around(arc.Center, new Vector2(2 * arc.Radius)).ToSkia();
                path.ArcTo(circle, arc.Start, arc.Sweep / 2, forceMoveTo: true);
                path.ArcTo(circle, arc.Start + (arc.Sweep / 2), arc.Sweep / 2, forceMoveTo: false);
                break;
        }

        return path.Detach();
    }
}
