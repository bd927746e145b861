namespace Glyphfall.Content;

/// <summary>A fan from the side: a case below the origin, with a drum of vanes that turns behind its window.</summary>
internal sealed class FanHousing(Vector2 size, Moment started) : ElementPicture
{
    private const float VaneSpacing = 30;
    private const float VanesPerSecond = 14;

    protected override void Paint(Painter painter)
    {
        var shudder = started.HasCome ? 1.2f * Idle.Swing(0.09f) : 0;
        var box = Bounds.Around(new Vector2(0, shudder - (size.Y * Unit / 2)), size * Unit);
        var window = box.Grown(-12);
        painter.FillBox(box, 16, Palette.Steel);
        painter.FillBox(window, 8, Palette.Ink);

        painter.Clip(window, 8);
        var shift = (Idle.Cycle(1.2f) + (started.Age * VanesPerSecond)) % 1;
        for (var x = window.Min.X + ((shift - 1) * VaneSpacing); x < window.Max.X; x += VaneSpacing)
        {
            painter.DrawLine(new Vector2(x, window.Min.Y), new Vector2(x + 15, window.Max.Y), 9, Palette.Sky);
        }
    }
}
