namespace Glyphfall.Content;

/// <summary>The two springs that a tray hangs from, and the arrows under it that show the way that it gives.</summary>
internal sealed class WeightSprings(Transform tray, float length) : MachinePicture
{
    private const float PinHeight = 115;
    private const float SlackLength = 78;
    private const int Turns = 8;
    private const int Arrows = 2;

    private readonly Moment _snapped = new();

    public void Snap() => _snapped.Mark();

    protected override void Paint(Painter painter)
    {
        var hook = _snapped.HasCome
            ? PinHeight - SlackLength + (25 * _snapped.Wobble(0.7f, swings: 5))
            : (tray.LocalPosition.Y + WeightTray.Rim) * Unit;
        PaintSpring(painter, -length * Unit / 2, hook);
        PaintSpring(painter, length * Unit / 2, hook);

        if (!_snapped.HasCome)
        {
            painter.Translate(tray.LocalPosition * Unit);
            Turn(painter, 180);
            for (var i = 0; i < Arrows; i++)
            {
                var share = (i + Moment.Cycle(0.9f)) / Arrows;
                var color = Palette.Bronze.WithAlpha(0.6f * float.SinPi(share));
                PaintChevron(painter, new Vector2(0, 72 + (52 * share)), 16, color);
            }
        }
    }

    private static void PaintSpring(Painter painter, float x, float hook)
    {
        const float Lead = 16;

        Span<Vector2> points = stackalloc Vector2[Turns + 4];
        var (top, bottom) = (PinHeight - Lead, hook + Lead);
        for (var i = 0; i < Turns; i++)
        {
            points[i + 2] = new Vector2(x + (i % 2 == 0 ? -13 : 13), float.Lerp(top, bottom, (i + 0.5f) / Turns));
        }

        (points[0], points[1], points[^2], points[^1]) = (new(x, PinHeight), new(x, top), new(x, bottom), new(x, hook));
        painter.DrawPolyline(points, 5, Palette.SoftInk);
        painter.FillCircle(points[0], 12, Palette.Steel);
        painter.FillCircle(points[0], 4.5f, Palette.Card);
    }
}
