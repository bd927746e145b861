/*
 * Draws the cap in one of two states, chosen by whether Pressed has been marked. Before the push a
 * bobbing arrow points down at it; afterwards the colour warms and a burst of rays spreads and
 * fades within 0.35 seconds. Nothing resets the mark here, so the arrow doesn't come back.
 */
namespace Glyphfall.Content;

/// <summary>The part of a button that sinks. An arrow asks for the push, and rays answer it.</summary>
internal sealed class ButtonCap(Bar bar) : ElementPicture
{
    public Moment Pressed { get; } = new();

    protected override void Paint(Painter painter)
    {
        var cap = bar.Outline();
        var color = Color.Lerp(Palette.Orange, Palette.Amber, Pressed.Progress(0.1f));
        painter.FillBox(cap, Unit, color);
        // Fills the lower half again with square corners, so only the top looks rounded.
        painter.FillBox(cap with { Max = cap.Max with { Y = 0 } }, 0, color);
        painter.DrawLine(new Vector2(cap.Min.X + 17, 7), new Vector2(Math.Min(cap.Min.X + 52, 0), 7), 6, Palette.Gold);

        if (Pressed.HasCome)
        {
            PaintRays(painter, cap.Max.X, Pressed.Progress(0.35f));
            return;
        }

        // The half turn flips the arrow and its place: a tip at -40 lands 40 above the cap's
        // middle, pointing down.
        painter.Rotate(180);
        painter.DrawChevron(new Vector2(0, -40 + (6 * Idle.Swing(1.1f))), 16, Palette.Orange);
    }

    private static void PaintRays(Painter painter, float reach, float progress)
    {
        painter.Fade(1 - (progress * progress));
        foreach (var degrees in (ReadOnlySpan<float>)[15, 50, 130, 165])
        {
            var way = Vectors.FromAngle(degrees);
            // The sign of the ray's direction picks the cap's end: 15 and 50 degrees start at the
            // right, 130 and 165 at the left.
            var root = new Vector2(Math.Sign(way.X) * reach, 20);
            var (tail, head) = (10 + (50 * progress), 32 + (32 * progress));
            painter.DrawLine(root + (way * tail), root + (way * head), 7, Palette.Amber);
        }
    }
}
