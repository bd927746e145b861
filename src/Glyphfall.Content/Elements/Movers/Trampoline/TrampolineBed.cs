namespace Glyphfall.Content;

/// <summary>A bed at the origin, on springs over a base. It dips when it throws.</summary>
internal sealed class TrampolineBed(float width) : MachinePicture
{
    public const float Thickness = 0.24f;

    /// <summary>From the middle of the bed to the underside of the base.</summary>
    public const float Drop = 0.62f;

    private const float BaseHeight = 18;
    private const int Coils = 4;

    public Moment Bounced { get; } = new();

    protected override void Paint(Painter painter)
    {
        var (half, bed, floor) = (width * Unit / 2, -20 * Bounced.Wobble(0.55f, swings: 4), -Drop * Unit);
        var springs = Math.Max((int)MathF.Round(width / 0.8f), 2);
        for (var i = 0; i < springs; i++)
        {
            PaintSpring(painter, float.Lerp(42 - half, half - 42, i / (springs - 1f)), floor + BaseHeight, bed - 10);
        }

        var foot = new Bounds(new Vector2(10 - half, floor), new Vector2(half - 10, floor + BaseHeight));
        painter.FillBox(foot, 8, Palette.Steel);

        var mat = Bounds.Around(new Vector2(0, bed), new Vector2(width, Thickness) * Unit);
        painter.FillBox(mat, half, Palette.DeepGreen);
        painter.FillBox(mat.Grown(-5), half, Color.Lerp(Palette.Green, Palette.Mint, 0.55f));
    }

    private static void PaintSpring(Painter painter, float x, float bottom, float top)
    {
        Span<Vector2> points = stackalloc Vector2[Coils + 2];
        for (var i = 0; i < Coils; i++)
        {
            points[i + 1] = new Vector2(x + (i % 2 == 0 ? -12 : 12), float.Lerp(bottom, top, (i + 0.5f) / Coils));
        }

        (points[0], points[^1]) = (new Vector2(x, bottom), new Vector2(x, top));
        painter.DrawPolyline(points, 5, Palette.Ink);
    }
}
