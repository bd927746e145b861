namespace Glyphfall.Content;

/// <summary>A fan from the side: a case below the origin, with a drum of vanes that turns behind its window.</summary>
internal sealed class FanHousing(Vector2 size, Moment started) : ElementPicture
{
    private const float Wall = 12;
    private const float VaneSpacing = 30;
    private const float VaneSlant = 15;
    private const float VanesPerSecond = 14;

    protected override void Paint(Painter painter)
    {
        var shudder = started.HasCome ? 1.2f * Idle.Swing(0.09f) : 0;
        var box = Bounds.Around(new Vector2(0, shudder - (size.Y * Unit / 2)), size * Unit);
        var window = box.Grown(-Wall);
        painter.FillBox(window.Grown(Wall / 2), Wall, Palette.Ink);

        var shift = (Idle.Cycle(1.2f) + (started.Age * VanesPerSecond)) % 1;
        for (var x = window.Min.X + ((shift - 1) * VaneSpacing); x < window.Max.X; x += VaneSpacing)
        {
            // A vane ends at the window's sides, where the case covers its tip.
            var (foot, tip) = (new Vector2(x, window.Min.Y), new Vector2(x + VaneSlant, window.Max.Y));
            var (from, to) = (Math.Max((window.Min.X - x) / VaneSlant, 0), Math.Min((window.Max.X - x) / VaneSlant, 1));
            if (from < to)
            {
                painter.DrawLine(Vector2.Lerp(foot, tip, from), Vector2.Lerp(foot, tip, to), 9, Palette.Sky);
            }
        }

        painter.OutlineBox(window.Grown(Wall / 2), Wall, Wall, Palette.Steel);
    }
}
