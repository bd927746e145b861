namespace Glyphfall.Content;

/// <summary>The window's icon: an O that rolls down a ramp towards a gem. It has to read at 16 pixels too.</summary>
public static class AppIcon
{
    public static Sprite Sprite { get; } = new(
        128,
        128,
        Shape.Box(0, 0, 124, 124, radius: 28).Filled(Palette.Ink),
        Shape.Polyline(new(-42, -19), new(40, -43)).Outlined(Palette.Sky, 13),
        Shape.Circle(-17, 14, 25).Outlined(Palette.Card, 15),
        Shape.Polygon(new(18, -4), new(27, 8), new(45, 8), new(54, -4), new(36, -25)).Filled(Palette.Gold));
}
