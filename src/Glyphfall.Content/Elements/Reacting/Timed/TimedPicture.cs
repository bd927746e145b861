/*
 * Paints the platform from two moments that TimedElement marks from its timer. Started takes left
 * from 1 down to 0 over the given seconds, and Vanished takes fall from 0 up to 1. The blocks and
 * the clock are both drawn from these two values, so they stay in step.
 */
namespace Glyphfall.Content;

/// <summary>A row of blocks that drains towards its clock, shivers near the end, and falls apart.</summary>
internal sealed class TimedPicture(Bar bar, float seconds) : ElementPicture
{
    public const float ClockSize = 0.74f;

    private const float BlockLength = 36;
    private const float CrumbleSeconds = 0.45f;

    /// <summary>The clock reaches a little less high than the bar, so that nothing trips over it.</summary>
    public static Vector2 ClockCenter => new(0, ((Bar.Thickness - ClockSize) / 2) - 0.03f);

    public Moment Started { get; } = new();

    public Moment Vanished { get; } = new();

    protected override void Paint(Painter painter)
    {
        var left = 1 - Started.Progress(seconds);
        var fall = Vanished.Progress(CrumbleSeconds);
        painter.Fade(1 - fall);
        if (!Vanished.HasCome)
        {
            // The cube holds the shiver back until late: at half time it reaches 3 * 0.125 =
            // 0.375, at the end the full 3.
            painter.Translate(new Vector2(3 * MathF.Pow(1 - left, 3) * Idle.Swing(0.08f), 0));
        }

        PaintBlocks(painter, left, fall);
        painter.Translate(ClockCenter * Unit);
        painter.Rotate(-bar.Angle);
        painter.Scale(1 + (0.15f * Started.Wobble(0.4f)) - fall);
        PaintClock(painter, left);
    }

    private static void PaintClock(Painter painter, float left)
    {
        const float Radius = ClockSize * Unit / 2;

        painter.FillCircle(Vector2.Zero, Radius, Palette.Blue);
        painter.FillCircle(Vector2.Zero, Radius - 6, Palette.Card);
        painter.DrawArc(Vector2.Zero, Radius - 14, 90, 360 * left, 8, Palette.Gauge);
        // The long hand goes round once, from 340 to -20 degrees, and so ends where it began.
        painter.DrawPolyline([new(0, 14), Vector2.Zero, Vectors.FromAngle(-20 + (360 * left)) * 19], 6, Palette.Ink);
    }

    private void PaintBlocks(Painter painter, float left, float fall)
    {
        var outline = bar.Outline();
        var count = (int)MathF.Round(outline.Size.X / BlockLength);
        var size = outline.Size with { X = outline.Size.X / count };
        // Brings gravity into the bar's frame, so that the blocks of a slanted bar fall the same
        // way as everything else.
        var down = Physics.Gravity.Direction().Rotated(-bar.Angle);
        // The charge shrinks from both ends towards the middle and stops at a third of the clock's
        // size, inside the clock's radius of one half.
        var reach = float.Lerp(ClockSize * Unit / 3, outline.Max.X, left);
        for (var i = 0; i < count; i++)
        {
            var center = new Vector2(outline.Min.X + ((i + 0.5f) * size.X), 0);
            // Taken from the index, not from chance, so that a block keeps the same drift and spin
            // in every frame.
            var scatter = float.SinPi(0.77f * i);
            // A block is full while reach passes its outer edge, half charged when reach is at its
            // center, and empty at its inner edge.
            var charge = Math.Clamp(((reach - Math.Abs(center.X)) / size.X) + 0.5f, 0, 1);
            var block = Bounds.Around(Vector2.Zero, size * (1 - (0.5f * fall))).Grown(-2.5f);

            using var scope = painter.Save();
            painter.Translate((center * (1 + (0.15f * fall))) + (down * (130 + (60 * scatter)) * fall * fall));
            painter.Rotate(110 * scatter * fall);
            painter.FillBox(block, 8, Color.Lerp(Palette.Card, Palette.Blue, charge));
            painter.OutlineBox(block, 8, 4, Palette.Blue);
        }
    }
}
