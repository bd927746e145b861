/*
 * Draws the hint icons once, mostly by filling an outline and then stroking it, so that the line
 * lies over the fill. The three keys share MarkedKey and differ in colours and mark alone. Key,
 * Glass and Horseshoe must stay above the sprites, which read them while static initializers run
 * in textual order.
 */
namespace Glyphfall.Content;

/// <summary>The bulb that opens the hints, and a picture of what each hint does.</summary>
public static class HintIcons
{
    private const float Size = 84;
    private const float LineWidth = 5;

    private static readonly Shape Key = Shape.Box(-3, 0, 60, 72, 13);

    private static readonly Shape Glass =
        Shape.Svg("M-9 -17 C-9 -6 -21 -4 -21 11 A21 21 0 0 0 21 11 C21 -4 9 -6 9 -17 Z");

    private static readonly Shape Horseshoe =
        Shape.Svg("M-31 30 V-2 A31 31 0 0 1 31 -2 V30 H11 V-2 A11 11 0 0 0 -11 -2 V30 Z").Rotated(-35);

    public static Sprite Bulb { get; } = new(
        60,
        70,
        Glass.Filled(Palette.Gold),
        Glass.Outlined(Palette.Ink, LineWidth),
        Shape.Svg("M-11 12 A11 11 0 0 0 -1 22").Outlined(Color.White, 4),
        Shape.Svg("M-8 -28 H8").Outlined(Palette.Ink, 6));

    /// <summary>Takes the bulb's place while the hints are open.</summary>
    public static Sprite Fold { get; } =
        new(60, 70, Icons.Close.Layers.Select(layer => layer.Shape.Outlined(Palette.Ink, layer.LineWidth)));

    public static Sprite RightKey { get; } = MarkedKey(Palette.Mint, Palette.Ink, Palette.Green, "M-8 0 L-2 -6 L8 6");

    public static Sprite WrongKey { get; } =
        MarkedKey(Palette.Panel, Palette.Faded, Palette.Red, "M-6 -6 L6 6 M-6 6 L6 -6");

    public static Sprite ExtraKey { get; } = MarkedKey(Palette.Card, Palette.Ink, Palette.Blue, "M-8 0 H8 M0 -8 V8");

    /// <summary>
    /// The panel-coloured tips are the horseshoe cut by a box that spans y 14 to 32 before turning,
    /// where the legs end at 30. The box has to turn by the same -35 as the horseshoe, or the cuts
    /// go askew.
    /// </summary>
    public static Sprite Magnet { get; } = new(
        Size,
        Size,
        Horseshoe.Filled(Palette.Red),
        Horseshoe.Within(Shape.Box(0, 23, 80, 18).Rotated(-35)).Filled(Palette.Panel),
        Horseshoe.Outlined(Palette.Ink, LineWidth));

    /// <summary>
    /// The mark is drawn around the origin and then moved to the badge's centre. The disc of 21
    /// under the badge of 18 leaves a rim of 3 that parts it from the key.
    /// </summary>
    private static Sprite MarkedKey(Color face, Color letter, Color badge, string mark) => new(
        Size,
        Size,
        Key.Filled(face),
        Key.Outlined(Palette.Edge, 4),
        Shape.Text("A", TextStyles.Button).Moved(-4, 4).Filled(letter),
        Shape.Circle(26, -24, 21).Filled(Palette.Card),
        Shape.Circle(26, -24, 18).Filled(badge),
        Shape.Svg(mark).Moved(26, -24).Outlined(Color.White, LineWidth));
}
