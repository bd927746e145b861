namespace Glyphfall.Content;

/// <summary>The air above a fan, exactly as wide and as long as it acts. It idles until the fan starts.</summary>
internal sealed class FanStream(float width, float reach, Moment started) : ElementPicture
{
    private const float LaneWidth = 0.55f;
    private const float GustSpacing = 1.5f;
    private const float GustLength = 0.7f;
    private const float IdleSpeed = 0.7f;
    private const float FullSpeed = 6;

    private static readonly Color Air = Color.Lerp(Palette.Sky, Palette.Blue, 0.35f);

    private readonly Brush _band = Brush.Linear(
        Vector2.Zero, Palette.Sky.WithAlpha(0.36f), new Vector2(0, reach * Unit), Palette.Sky.WithAlpha(0.1f));

    protected override void Paint(Painter painter)
    {
        painter.FillBox(new Bounds(new Vector2(-width / 2, 0) * Unit, new Vector2(width / 2, reach) * Unit), 22, _band);

        var lanes = Math.Max((int)(width / LaneWidth), 2);
        var gusts = Math.Max((int)(reach / GustSpacing), 1);
        var travel = Idle.Cycle(reach / IdleSpeed) + (started.Age * FullSpeed / reach);
        for (var lane = 0; lane < lanes; lane++)
        {
            for (var gust = 0; gust < gusts; gust++)
            {
                var share = (travel + ((gust + (0.5f * lane)) / gusts)) % 1;
                PaintGust(painter, width * (((lane + 0.5f) / lanes) - 0.5f), share);
            }
        }
    }

    private void PaintGust(Painter painter, float x, float share)
    {
        var head = float.Lerp(GustLength, reach, share);
        Span<Vector2> points = stackalloc Vector2[9];
        for (var i = 0; i < points.Length; i++)
        {
            var behind = i / (points.Length - 1f);
            var y = head - (behind * GustLength);
            points[i] = new Vector2(x + (0.1f * behind * behind * MathF.Sin(7 * y)), y) * Unit;
        }

        var strength = Math.Min(2.5f * float.SinPi(share), 1) * float.Lerp(0.7f, 1, started.Progress(0.2f));
        var color = Air.WithAlpha(strength);
        painter.DrawPolyline(points, 7, color);
        painter.DrawChevron(points[0], 13, color);
    }
}
