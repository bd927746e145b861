namespace Glyphfall.Content;

/// <summary>The dotted cable from a button to what it works. A spark runs along it while the button sinks.</summary>
internal sealed class Wire(Bar button, Vector2 socket) : ElementPicture
{
    private const float DotSpacing = 20;

    private List<Vector2>? _dots;

    public Moment Pressed { get; } = new();

    protected override void Paint(Painter painter)
    {
        _dots ??= LayDots();

        var spark = Pressed.Progress(ButtonElement.PushSeconds) * (_dots.Count - 1);
        painter.Fade(1 - (0.75f * Math.Clamp((Pressed.Age - 0.5f) / 0.4f, 0, 1)));
        for (var i = 0; i < _dots.Count; i++)
        {
            var isLit = Pressed.HasCome && i <= spark;

            // The pale rim keeps it in sight where it crosses a platform.
            painter.FillCircle(_dots[i], 6.5f, Palette.PaleGold);
            painter.FillCircle(_dots[i], isLit ? 7 : 4.5f, isLit ? Palette.Amber : Palette.Orange);
        }

        if (Pressed.HasCome && Pressed.Age <= ButtonElement.PushSeconds)
        {
            painter.FillCircle(_dots[(int)spark], 24, Palette.Gold.WithAlpha(0.45f));
            painter.FillCircle(_dots[(int)spark], 11, Color.White);
        }
    }

    /// <summary>Under the button, or off its end if the wire would otherwise cross the cap.</summary>
    private Vector2 Bend()
    {
        var way = (socket - button.Center).Rotated(-button.Angle);
        var slack = Math.Min(0.45f * way.Length(), 1.4f) + Bar.Thickness;
        return button.PointAt(way.Y > 0.5f * Math.Abs(way.X)
            ? new Vector2(MathF.CopySign(button.Length + slack, way.X), -Bar.Thickness)
            : new Vector2(0, -slack));
    }

    private List<Vector2> LayDots()
    {
        const int Steps = 1000;

        var (start, bend, end) = (button.Center * Unit, Bend() * Unit, socket * Unit);
        List<Vector2> dots = [start];
        for (var step = 1; step <= Steps; step++)
        {
            var share = (float)step / Steps;
            var point = Vector2.Lerp(Vector2.Lerp(start, bend, share), Vector2.Lerp(bend, end, share), share);

            // Its slack lies on the playfield's floor rather than behind the keyboard.
            point.Y = Math.Max(point.Y, (StageAreas.Playfield.Min.Y * Unit) + DotSpacing);
            if (Vector2.Distance(point, dots[^1]) >= DotSpacing)
            {
                dots.Add(point);
            }
        }

        return dots;
    }
}
