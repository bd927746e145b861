/*
 * Draws a portal as a glowing oval with a rim and three ripples, redrawn each time from the clock.
 * Whoever holds the ring marks Crossed, and the wobble read from it stretches the whole picture
 * and whitens the fill less. Until the first mark that wobble is 0, so the ring rests at its plain
 * size.
 */
namespace Glyphfall.Content;

/// <summary>A portal's mouth. Its ripples run inwards, or outwards on one that is only an exit.</summary>
internal sealed class PortalRing(float width, Color color, bool isEntrance) : ElementPicture
{
    private const float Height = 62;
    private const int Ripples = 3;

    private static readonly Sprite Glow = new(100, 100, SpriteLayer.Glow(0, 0, 50, Color.White.WithAlpha(0.5f)));

    private readonly Shape _oval = Shape.Oval(0, 0, width * Unit, Height);

    public Moment Crossed { get; } = new();

    protected override void Paint(Painter painter)
    {
        var swell = Crossed.Wobble(0.6f);
        painter.Scale(1 + (0.08f * swell), 1 + (0.45f * swell));
        painter.DrawSprite(Glow, Bounds.Around(Vector2.Zero, new Vector2((width * Unit) + 110, Height + 100)), color);
        painter.Fill(_oval, Color.Lerp(Color.White, color, 0.08f + (0.5f * Math.Max(swell, 0))));
        for (var i = 0; i < Ripples; i++)
        {
            // With three ripples, sizes on an entrance run 1 to 0.67, 0.67 to 0.33 and 0.33 to 0,
            // so each ends where the next began and the restart doesn't show.
            var share = Idle.March(i, Ripples, period: 0.7f);
            var size = isEntrance ? 1 - share : share;
            using var scope = painter.Save();
            painter.Scale(size);
            painter.Outline(_oval, 7, color.WithAlpha(0.75f * size));
        }

        painter.Outline(_oval, 11, color);
    }
}
