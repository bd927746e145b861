/*
 * Holds the stickmen's pictures, each made once and shared by the figures that show it. Faces are
 * drawn upright around the head's centre with y pointing up, and the puppet turns them with the
 * head. Layers are listed from back to front.
 */
namespace Glyphfall.Content;

internal static class StickmanArt
{
    private const float Feature = 3.6f;

    /// <summary>Winks and sticks its tongue out.</summary>
    public static Sprite CheekyFace { get; } = Head(
        Palette.Ink,
        Shape.Circle(-9, 5, 3.6f).Filled(Palette.Ink),
        Shape.Svg("M13 9 L5 5 L13 2").Outlined(Palette.Ink, Feature),
        Shape.Svg("M-3 -8 V-12 A5.5 5.5 0 0 1 8 -12 V-7 Z").Filled(Palette.Red),
        Shape.Svg("M-11 -5 Q0 -11 11 -5").Outlined(Palette.Ink, Feature));

    /// <summary>
    /// Berry like the hostage's puppet, as is the happy face. Change them together, or the head's
    /// rim no longer matches the limbs.
    /// </summary>
    public static Sprite ScaredFace { get; } = Head(
        Palette.Berry,
        Shape.Group(Shape.Circle(-8, 2, 3.4f), Shape.Circle(8, 2, 3.4f)).Filled(Palette.Berry),
        Shape.Oval(0, -11, 10, 11).Filled(Palette.Berry),
        Shape.Svg("M-14 9 L-5 13 M14 9 L5 13").Outlined(Palette.Berry, Feature * 0.8f));

    public static Sprite HappyFace { get; } = Head(
        Palette.Berry,
        Shape.Svg("M-14 4 Q-9 12 -4 4 M14 4 Q9 12 4 4").Outlined(Palette.Berry, Feature),
        Shape.Svg("M-11 -4 A11 12 0 0 1 11 -4 Z").Filled(Palette.Berry));

    /// <summary>
    /// The ink rim reaches 24 + 2.5 = 26.5 from the centre, just inside the sprite's half size of
    /// 27.
    /// </summary>
    public static Sprite Bullseye { get; } = new(
        54,
        54,
        Shape.Circle(0, 0, 24).Filled(Palette.Gold),
        Shape.Circle(0, 0, 24).Outlined(Palette.Ink, 5),
        Shape.Circle(0, 0, 13).Outlined(Palette.Red, 6),
        Shape.Circle(0, 0, 4.5f).Filled(Palette.Red));

    /// <summary>A speech bubble whose tail points down.</summary>
    public static Sprite Bubble { get; } = new(
        164,
        60,
        Shape.Svg(
            "M-62 30 H62 A20 20 0 0 0 82 10 V-10 A20 20 0 0 0 62 -30 H12 L0 -44 L-12 -30 H-62 "
            + "A20 20 0 0 0 -82 -10 V10 A20 20 0 0 0 -62 30 Z").Filled(Palette.Card));

    /// <summary>
    /// Puts the disc and its rim first, so the features lie on top. The rim ends at 26 + 3.5 =
    /// 29.5, within the half size of 30.
    /// </summary>
    private static Sprite Head(Color ink, params SpriteLayer[] features) => new(
        60, 60, [Shape.Circle(0, 0, 26).Filled(Palette.Card), Shape.Circle(0, 0, 26).Outlined(ink, 7), .. features]);
}
