/*
 * Paints the barrel as one sprite, squashed and shifted according to the time since two moments.
 * CannonElement marks these from the cannon's events.
 */
namespace Glyphfall.Content;

/// <summary>A barrel that points up from its pivot. It gulps as it loads, and recoils as it fires.</summary>
internal sealed class CannonBarrel : ElementPicture
{
    /// <summary>
    /// Must stay above Barrel, which uses it for both the body and the clipping of the band: static
    /// fields are initialised in textual order.
    /// </summary>
    private static readonly Shape Tube = Shape.Svg("M-53 0 A53 53 0 0 1 53 0 Q51 50 39 108 H-39 Q-51 50 -53 0 Z");

    private static readonly Sprite Barrel = new(
        120,
        260,
        Shape.Circle(0, -58, 13).Filled(Palette.Ink),
        Tube.Filled(Palette.Steel),
        Shape.Svg("M-33 4 Q-32 44 -24 92").Outlined(Color.White.WithAlpha(0.28f), 9),
        Shape.Box(0, 62, 120, 13).Within(Tube).Filled(Palette.Amber),
        Shape.Box(0, 112, 102, 26, 11).Filled(Palette.Ink));

    public Moment Loaded { get; } = new();

    public Moment Fired { get; } = new();

    protected override void Paint(Painter painter)
    {
        // The gulp rises from 0 to 1 and falls back within 0.55 seconds; at its peak the barrel is
        // 16% wider and 6% shorter.
        var (gulp, recoil) = (float.SinPi(Loaded.Progress(0.55f)), Fired.Wobble(0.5f, swings: 2));
        painter.Translate(new Vector2(0, -16 * recoil));
        painter.Scale(1 + (0.16f * gulp) + (0.1f * recoil), 1 - (0.06f * gulp) - (0.14f * recoil));
        painter.DrawSprite(Barrel);
    }
}
