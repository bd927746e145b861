namespace Glyphfall.Content;

/// <summary>The tutorials' hand. Its fingertip is the origin, so it can be placed on what it points at.</summary>
public static class Hands
{
    private static readonly Shape Glove = Posed(Shape.Svg(
        "M-17 -17 A17 17 0 0 0 17 -17 V-62 A15 15 0 0 0 46 -68 A14.5 14.5 0 0 0 74 -76 A13.5 13.5 0 0 0 100 -84 "
        + "V-120 C100 -145 88 -155 84 -172 H6 C0 -155 -20 -140 -50 -104 A16 16 0 0 0 -26 -83 L-17 -94 Z"));

    private static readonly Shape Cuff = Posed(Shape.Box(45, -182, 96, 30, 10));

    public static Sprite Pointing { get; } = new(
        200,
        200,
        Glove.Moved(5, -11).Filled(Palette.Shadow),
        Glove.Filled(Color.White),
        Glove.Without(Glove.Moved(-12, 4)).Filled(Palette.Panel),
        Glove.Outlined(Palette.Ink, 6),
        Posed(Shape.Svg("M17 -62 V-86 M46 -68 V-90 M74 -76 V-95 M-17 -94 V-106")).Outlined(Palette.Ink, 5),
        Cuff.Filled(Palette.Blue),
        Cuff.Outlined(Palette.Ink, 6));

    /// <summary>The ring that spreads from a tap.</summary>
    public static Sprite Ripple { get; } = new(130, 130, Shape.Circle(0, 0, 61).Outlined(Palette.Gold, 9));

    private static Shape Posed(Shape upright) => upright.Scaled(0.82f).Rotated(42);
}
