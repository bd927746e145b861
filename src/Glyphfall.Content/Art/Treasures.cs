/*
 * Draws the collectables and their light once, as layers from back to front. The two outlines must
 * stay above the sprites that read them, since static initializers run in textual order. Sparks
 * takes Glint as a particle.
 */
namespace Glyphfall.Content;

/// <summary>The pictures of what letters collect.</summary>
public static class Treasures
{
    private static readonly Shape GemOutline = Shape.Svg("M-23 32 H23 L40 9 L0 -38 L-40 9 Z");
    private static readonly Shape StarOutline = Shape.Star(5, 38, 20);

    /// <summary>
    /// The facets share the outline's corners, so a moved corner has to move in them too. The gold
    /// base stays visible at the lower left and the upper right, where no facet lies.
    /// </summary>
    public static Sprite Gem { get; } = new(
        86,
        82,
        GemOutline.Filled(Palette.Gold),
        Shape.Svg("M14 9 H40 L0 -38 Z M23 32 L40 9 H14 Z").Filled(Palette.Amber),
        Shape.Svg("M-14 9 H14 L0 -38 Z").Filled(Color.Lerp(Palette.Gold, Palette.PaleGold, 0.3f)),
        Shape.Svg("M-23 32 L-14 9 H-40 Z M0 32 L14 9 H-14 Z").Filled(Palette.PaleGold),
        Shape.Svg("M-23 32 H0 L-14 9 Z").Filled(Color.Lerp(Palette.PaleGold, Color.White, 0.7f)),
        GemOutline.Outlined(Palette.Bronze, 5.5f));

    public static Sprite Star { get; } = new(
        88,
        88,
        StarOutline.Outlined(Palette.Blue, 15),
        StarOutline.Outlined(Palette.Sky, 4),
        StarOutline.Filled(Palette.Sky),
        Shape.Svg("M-20 8 L-8 11 L-1 24").Outlined(Color.White, 5));

    /// <summary>The light around everything that must be touched.</summary>
    public static Sprite Halo { get; } =
        new(160, 160, SpriteLayer.Glow(0, 0, 80, Color.Hex(0xFFDE70).WithAlpha(0.85f)));

    /// <summary>A white four-pointed glint.</summary>
    public static Sprite Glint { get; } =
        new(40, 40, Shape.Svg("M0 20 Q3 3 20 0 Q3 -3 0 -20 Q-3 -3 -20 0 Q-3 3 0 20 Z").Filled(Color.White));
}
