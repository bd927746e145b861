/*
 * Paints the pad in the bar's turned frame, with the wave, the wobble and the golden arrows all
 * following from the Switched moment.
 */
namespace Glyphfall.Content;

/// <summary>A plump pad, whose arrows keep their aim however it is turned. A wave leaves it at every touch.</summary>
internal sealed class GravityPad(Bar bar, float aim) : ElementPicture
{
    public const float Thickness = 0.8f;

    private const float ArrowSpacing = 0.58f;

    public static Shape Arrow { get; } = Shape.Svg("M0 -19 V19 M-15 4 L0 19 L15 4");

    public Moment Switched { get; } = new();

    protected override void Paint(Painter painter)
    {
        var outline = bar.Outline(Thickness);
        if (Switched.HasCome)
        {
            var spread = Ease.OutQuad.Evaluate(Switched.Progress(0.5f));
            painter.OutlineBox(outline.Grown(90 * spread), 2 * Unit, 9, Palette.Violet.WithAlpha(1 - spread));
        }

        painter.FillBox(outline.Grown(4 * Switched.Wobble(0.45f)), Unit, Palette.Violet);
        painter.OutlineBox(outline.Grown(-7), Unit, 3, Color.White.WithAlpha(0.35f));

        // A length of 1.2 gives (int)(1.2 / 0.58) = 2 gaps and so 3 arrows, at -0.58, 0 and 0.58;
        // a length of 0 still gives one.
        var gaps = (int)(bar.Length / ArrowSpacing);
        for (var i = 0; i <= gaps; i++)
        {
            using var scope = painter.Save();
            painter.Translate(new Vector2((i - (gaps / 2f)) * ArrowSpacing * Unit, 0));
            // Subtracts the 90 degrees at which the arrow is drawn and the turn that the object
            // already has. The swing comes after this, so it runs along the aim.
            painter.Rotate(aim - 90 - bar.Angle);
            painter.Translate(new Vector2(0, 3 * Idle.Swing(1.2f)));
            painter.Outline(Arrow, 8, Switched.HasCome ? Palette.Gold : Color.White);
        }
    }
}
