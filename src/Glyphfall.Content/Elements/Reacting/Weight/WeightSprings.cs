/*
 * Paints two springs between fixed pins and the rim of the tray, whose position is read anew in
 * each paint. Snap cuts them loose: they spring back to their slack length, and the arrows go. The
 * tray is a sibling of this picture, so the pins stay put while it moves.
 */
namespace Glyphfall.Content;

/// <summary>The two springs that a tray hangs from, and the arrows under it that show the way that it gives.</summary>
internal sealed class WeightSprings(Transform tray, float length) : ElementPicture
{
    private const float PinHeight = 115;
    private const float SlackLength = 78;
    private const int Turns = 8;

    private readonly Moment _snapped = new();

    public void Snap() => _snapped.Mark();

    protected override void Paint(Painter painter)
    {
        // Once the wobble has died down, loose hooks rest at 115 - 78 = 37, wherever the tray has
        // fallen.
        var hook = _snapped.HasCome
            ? PinHeight - SlackLength + (25 * _snapped.Wobble(0.7f, swings: 5))
            : (tray.LocalPosition.Y + WeightTray.Rim) * Unit;
        PaintSpring(painter, -length * Unit / 2, hook);
        PaintSpring(painter, length * Unit / 2, hook);

        if (!_snapped.HasCome)
        {
            painter.Translate(tray.LocalPosition * Unit);
            // Half a turn makes the stream run downwards from the tray.
            painter.Rotate(180);
            painter.DrawChevronStream((72, 124), count: 2, period: 0.9f, size: 16, Palette.Bronze.WithAlpha(0.6f));
        }
    }

    private static void PaintSpring(Painter painter, float x, float hook)
    {
        const float Lead = 16;

        var pin = new Vector2(x, PinHeight);
        painter.DrawLine(pin, new Vector2(x, PinHeight - Lead), 5, Palette.SoftInk);
        painter.DrawSpring(x, PinHeight - Lead, hook + Lead, Turns, Palette.SoftInk);
        painter.DrawLine(new Vector2(x, hook + Lead), new Vector2(x, hook), 5, Palette.SoftInk);
        painter.FillCircle(pin, 12, Palette.Steel);
        painter.FillCircle(pin, 4.5f, Palette.Card);
    }
}
