/*
 * Builds round sprites from layers listed back to front, so a later layer covers an earlier one.
 * Each call makes a new sprite centred on the origin, and the size is the diameter.
 */
namespace Glyphfall.Content;

/// <summary>Discs that tell a state.</summary>
internal static class Badges
{
    private const float SwitchSize = 96;

    public static Sprite Disc(float size, Color color) => new(size, size, Shape.Circle(0, 0, size / 2).Filled(color));

    /// <summary>
    /// The rim is what the smaller disc leaves uncovered: 2.5 wide at any size, so the size has to
    /// be above 5.
    /// </summary>
    public static Sprite Ring(float size) => new(
        size,
        size,
        Shape.Circle(0, 0, size / 2).Filled(Palette.Edge),
        Shape.Circle(0, 0, (size / 2) - 2.5f).Filled(Palette.Card));

    /// <summary>An icon that is white on green while on, and dark on grey while off.</summary>
    public static Sprite Switch(Sprite icon, bool isOn) => new(
        SwitchSize,
        SwitchSize,
        [
            Shape.Circle(0, 0, SwitchSize / 2).Filled(isOn ? Palette.Green : Palette.Track),
            .. icon.Layers.Select(layer => layer with { Brush = isOn ? Color.White : Palette.SoftInk }),
        ]);

    /// <summary>
    /// The tick is drawn for a disc of 100. Its line is set after scaling and so needs its own
    /// factor: at size 50 it is 6 wide.
    /// </summary>
    public static Sprite Done(float size) => new(
        size,
        size,
        Shape.Circle(0, 0, size / 2).Filled(Palette.Green),
        Shape.Svg("M-22 0 L-7 -15 L22 17").Scaled(size / 100).Outlined(Color.White, size * 0.12f));
}
