namespace Glyphfall.Content;

/// <summary>The pan of a pair of scales, with a weight under it.</summary>
internal sealed class WeightTray(float length) : ElementPicture
{
    /// <summary>How far the rim rises above the pan.</summary>
    public const float Rim = 0.16f;

    private const float Thickness = 0.26f;

    private static readonly Shape Weight = Shape.Svg("M-24 -14 H24 L32 -50 H-32 Z");
    private static readonly TextStyle Stamp = TextStyles.Badge with { Size = 30 };

    private Shape? _pan;

    /// <summary>All that is solid: the pan, and the outline of the weight.</summary>
    public static Stroke[] Strokes(float length) =>
    [
        Pan(length),
        new PathStroke([new(-0.18f, -0.15f), new(-0.25f, -0.43f), new(0.25f, -0.43f), new(0.18f, -0.15f)], Thickness),
    ];

    protected override void Paint(Painter painter)
    {
        _pan ??= Shape.Strokes(Pan(length)).Scaled(Unit);
        painter.Fill(Weight, Palette.Steel);
        painter.Outline(Weight, 12, Palette.Steel);
        painter.DrawText("kg", Stamp, new Vector2(0, -31), TextAlign.Center, Color.White);
        painter.Fill(_pan, Palette.Bronze);

        var gleam = (length * Unit / 2) - 30;
        painter.DrawLine(new Vector2(-gleam, 4), new Vector2(gleam, 4), 6, Palette.Amber);
    }

    private static PathStroke Pan(float length)
    {
        var (end, foot) = (length / 2, (length / 2) - Rim);
        return new PathStroke([new(-end, Rim), new(-foot, 0), new(foot, 0), new(end, Rim)], Thickness);
    }
}
