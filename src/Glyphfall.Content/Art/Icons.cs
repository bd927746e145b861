/*
 * Draws the signs from white fills and lines, on a square of 60 unless a sign needs another width.
 * Other art reuses their layers with another colour, as HintIcons.Fold does with Close, so shape
 * and line width alone must carry a sign. Speaker and Phone must stay above the sprites that read
 * them, since static initializers run in textual order.
 */
namespace Glyphfall.Content;

/// <summary>The interface's signs. All but the coin are white, so that a tint gives them their colour.</summary>
public static class Icons
{
    private const float Size = 60;
    private const float LineWidth = 6;

    private static readonly Shape Speaker = Shape.Svg("M-25 -8 V8 H-14 L-1 20 V-20 L-14 -8 Z");
    private static readonly Shape Phone = Shape.Box(0, 0, 26, 46, 6);

    /// <summary>
    /// The ring's line covers the radii 9 to 21 and the teeth 15 to 29, so they overlap and leave a
    /// hole of radius 9. Each tooth is the top one turned about the origin.
    /// </summary>
    public static Sprite Gear { get; } = Icon(
        Line(Shape.Circle(0, 0, 15), 12),
        Solid(Shape.Group(Enumerable.Range(0, 8).Select(tooth => Shape.Box(0, 22, 11, 14, 3).Rotated(45 * tooth)))));

    /// <summary>
    /// One tile spans 2.5 to 22.5 on both axes. Quarter turns about the origin carry it into the
    /// other quadrants, with gaps of 5.
    /// </summary>
    public static Sprite Tiles { get; } = Icon(Solid(Shape.Group(
        Enumerable.Range(0, 4).Select(tile => Shape.Box(12.5f, 12.5f, 20, 20, 6).Rotated(90 * tile)))));

    public static Sprite Play { get; } = new(44, Size, Rounded(Shape.Svg("M-16 -18 L17 0 L-16 18 Z")));

    public static Sprite Close { get; } = Icon(Line("M-16 -16 L16 16 M-16 16 L16 -16", 8));

    public static Sprite Backspace { get; } = new(
        80, Size, Line("M-35 0 L-17 21 H34 V-21 H-17 Z M-3 -9 L15 9 M-3 9 L15 -9", 5.5f));

    public static Sprite Undo { get; } = Icon(Line("M-9 23 L-23 10 L-9 -3 M-23 10 H8 A16 16 0 0 0 8 -22 H-6"));

    public static Sprite Restart { get; } = Icon(
        [Line("M21 -6 A22 22 0 1 0 14 17", 8), .. Rounded(Shape.Svg("M23 25 V9 H7 Z"))]);

    /// <summary>Marks what costs an advertisement.</summary>
    public static Sprite Video { get; } = Icon(
        [Line(Shape.Box(0, 0, 54, 42, 10), 5), .. Rounded(Shape.Svg("M-5 -7 L8 0 L-5 7 Z"))]);

    /// <summary>
    /// Shares the speaker with SoundOff, so that only the part beside it changes when the two are
    /// swapped.
    /// </summary>
    public static Sprite SoundOn { get; } = Icon(
        [.. Rounded(Speaker), Line("M10 -9 A13 13 0 0 1 10 9 M18 -18 A26 26 0 0 1 18 18", 5)]);

    public static Sprite SoundOff { get; } = Icon([.. Rounded(Speaker), Line("M11 -8 L27 8 M11 8 L27 -8", 5)]);

    public static Sprite VibrationOn { get; } = Icon(
        Line(Phone, 5), Line("M22 -13 V13 M30 -6 V6 M-22 -13 V13 M-30 -6 V6", 4.5f));

    public static Sprite VibrationOff { get; } = Icon(Line(Phone, 5), Line("M-25 22 L25 -22", 5));

    /// <summary>
    /// The rim is 4 wide on a radius of 28 and so reaches 30, the edge of the square.
    /// </summary>
    public static Sprite Coin { get; } = Icon(
        Shape.Circle(0, 0, 28).Filled(Palette.Gold),
        Shape.Circle(0, 0, 28).Outlined(Palette.Bronze, 4),
        Shape.Circle(0, 0, 19).Filled(Palette.Amber),
        Shape.Star(5, 14, 6.5f).Filled(Palette.PaleGold));

    private static Sprite Icon(params SpriteLayer[] layers) => new(Size, Size, layers);

    private static SpriteLayer Solid(Shape shape) => shape.Filled(Color.White);

    private static SpriteLayer Line(Shape shape, float width) => shape.Outlined(Color.White, width);

    private static SpriteLayer Line(string path, float width = LineWidth) => Line(Shape.Svg(path), width);

    /// <summary>A solid shape with soft corners.</summary>
    private static SpriteLayer[] Rounded(Shape shape) => [Solid(shape), Line(shape, 5)];
}
