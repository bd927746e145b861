namespace Glyphfall.Content;

/// <summary>The seconds that a timed platform has left, upright beside its clock.</summary>
internal sealed class Countdown(Bar bar, float seconds, Moment started) : MachinePicture
{
    private static readonly TextStyle Figures = TextStyles.Badge with { Size = 30 };

    /// <summary>How far the figures keep from the clock's middle, when beside it and when above or below.</summary>
    private static readonly Vector2 Clearance = new(78, 62);

    protected override void Paint(Painter painter)
    {
        var text = FormattableString.Invariant($"{seconds * (1 - started.Progress(seconds)):0.0} s");
        painter.Translate(TimedPicture.ClockCenter * Unit);
        Turn(painter, -bar.Angle);
        painter.DrawText(text, Figures, Vectors.FromAngle(bar.Angle - 90) * Clearance, TextAlign.Center, Palette.Blue);
    }
}
