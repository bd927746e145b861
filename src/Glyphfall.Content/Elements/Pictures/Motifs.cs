namespace Glyphfall.Content;

/// <summary>The marks that the pictures of several elements share, in stage units.</summary>
internal static class Motifs
{
    private const float ChevronLine = 7;
    private const float SpringLine = 5;
    private const float SpringRadius = 12.5f;

    private static readonly Shape Chevron = Shape.Svg("M-10 -7 L0 0 L10 -7");

    /// <summary>An arrowhead that points up, and reaches as far as its size to either side.</summary>
    public static void DrawChevron(this Painter painter, Vector2 tip, float size, Color color)
    {
        var scale = size / 10;
        using var scope = painter.Save();
        painter.Translate(tip);
        painter.Scale(scale);
        painter.Outline(Chevron, ChevronLine / scale, color);
    }

    /// <summary>Arrowheads that march up the y axis, fading in and out.</summary>
    public static void DrawChevronStream(
        this Painter painter, (float From, float To) heights, int count, float period, float size, Color color)
    {
        for (var i = 0; i < count; i++)
        {
            var share = Idle.March(i, count, period);
            var tip = new Vector2(0, float.Lerp(heights.From, heights.To, share));
            painter.DrawChevron(tip, size, color.WithAlpha(color.A * float.SinPi(share)));
        }
    }

    /// <summary>An upright zigzag between two heights.</summary>
    public static void DrawSpring(this Painter painter, float x, float from, float to, int turns, Color color)
    {
        Span<Vector2> points = stackalloc Vector2[turns + 2];
        for (var i = 0; i < turns; i++)
        {
            var side = i % 2 == 0 ? -SpringRadius : SpringRadius;
            points[i + 1] = new Vector2(x + side, float.Lerp(from, to, (i + 0.5f) / turns));
        }

        (points[0], points[^1]) = (new Vector2(x, from), new Vector2(x, to));
        painter.DrawPolyline(points, SpringLine, color);
    }
}
