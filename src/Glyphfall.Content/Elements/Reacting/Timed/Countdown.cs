namespace Glyphfall.Content;

/// <summary>The seconds that a timed platform has left, upright beside its clock.</summary>
internal sealed class Countdown(Bar bar, float seconds, Moment started) : ElementPicture
{
    private static readonly TextStyle Figures = TextStyles.Badge with { Size = 30 };

    /// <summary>How far the figures keep from the clock's middle, when beside it and when above or below.</summary>
    private static readonly Vector2 Clearance = new(78, 62);

    private (int Tenths, string Text) _shown = (-1, "");

    protected override void Paint(Painter painter)
    {
        var tenths = (int)MathF.Round(10 * seconds * (1 - started.Progress(seconds)));
        if (tenths != _shown.Tenths)
        {
            _shown = (tenths, $"{tenths / 10}.{tenths % 10} s");
        }

        var place = Vectors.FromAngle(bar.Angle - 90) * Clearance;
        painter.Translate(TimedPicture.ClockCenter * Unit);
        painter.Rotate(-bar.Angle);
        painter.DrawText(_shown.Text, Figures, place, TextAlign.Center, Palette.Blue);
    }
}
