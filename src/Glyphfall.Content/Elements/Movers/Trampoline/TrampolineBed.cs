namespace Glyphfall.Content;

/// <summary>A bed at the origin, on springs over a base. It dips when it throws.</summary>
internal sealed class TrampolineBed(float width) : ElementPicture
{
    public const float Thickness = 0.24f;

    /// <summary>From the middle of the bed to the underside of the base.</summary>
    public const float Drop = 0.62f;

    private const float BaseHeight = 18;
    private const int Turns = 4;

    public Moment Bounced { get; } = new();

    protected override void Paint(Painter painter)
    {
        var (half, bed, floor) = (width * Unit / 2, -20 * Bounced.Wobble(0.55f, swings: 4), -Drop * Unit);
        var springs = Math.Max((int)MathF.Round(width / 0.8f), 2);
        for (var i = 0; i < springs; i++)
        {
            var x = float.Lerp(42 - half, half - 42, i / (springs - 1f));
            painter.DrawSpring(x, floor + BaseHeight, bed - 10, Turns, Palette.Ink);
        }

        var foot = new Bounds(new Vector2(10 - half, floor), new Vector2(half - 10, floor + BaseHeight));
        painter.FillBox(foot, 8, Palette.Steel);

        var mat = Bounds.Around(new Vector2(0, bed), new Vector2(width, Thickness) * Unit);
        painter.FillBox(mat, half, Palette.DeepGreen);
        painter.FillBox(mat.Grown(-5), half, Color.Lerp(Palette.Green, Palette.Mint, 0.55f));
    }
}
