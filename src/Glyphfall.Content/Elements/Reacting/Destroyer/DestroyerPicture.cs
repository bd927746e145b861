/*
 * Paints in the bar's own frame, with the spikes around the origin and the base directly below
 * them at the same width. DestroyerElement marks Bitten and Spent. Paint works out each frame from
 * how far these two have come.
 */
namespace Glyphfall.Content;

/// <summary>Spikes that leap when they bite. When they are spent, a flat lid rises to where their tips were.</summary>
internal sealed class DestroyerPicture(Bar bar) : ElementPicture
{
    private const float BaseHeight = 0.5f;
    private const float SpikeWidth = 36;

    private static readonly Sprite Spike = new(
        SpikeWidth,
        34,
        Shape.Svg("M-18 -18 L0 19 L18 -18 Z").Filled(Palette.Red),
        Shape.Svg("M-18 -18 L0 19 L-3 -18 Z").Filled(Color.Lerp(Palette.Red, Color.White, 0.3f)));

    /// <summary>In world units.</summary>
    public Bounds Spikes { get; } = Bounds.Around(Vector2.Zero, new Vector2(bar.Length + Bar.Thickness, Bar.Thickness));

    /// <summary>In world units.</summary>
    public Bounds Base => new(Spikes.Min - new Vector2(0, BaseHeight), Spikes.Max with { Y = Spikes.Min.Y });

    public Moment Bitten { get; } = new();

    public Moment Spent { get; } = new();

    protected override void Paint(Painter painter)
    {
        var (spikes, closing) = (bar.Outline(), Ease.InOutSine.Evaluate(Spent.Progress(0.25f)));
        // An outline 240 long gives round(240 / 36) = 7 spikes, each then fitted to (240 - 12) / 7
        // = 32.6, which leaves 6 free at either end.
        var count = (int)MathF.Round(spikes.Size.X / SpikeWidth);
        var width = (spikes.Size.X - 12) / count;
        var height = spikes.Size.Y * (1 + (0.6f * Bitten.Wobble(0.4f))) * (1 - closing);
        for (var i = 0; i < count && closing < 1; i++)
        {
            var foot = spikes.Min + new Vector2(6 + (i * width), 0);
            painter.DrawSprite(Spike, new Bounds(foot, foot + new Vector2(width, height)), Color.White);
        }

        // One box serves as base and lid: its top climbs from the spikes' feet to their full
        // height as closing goes from 0 to 1.
        var top = new Vector2(spikes.Max.X, float.Lerp(spikes.Min.Y, spikes.Max.Y, closing));
        painter.FillBox(new Bounds(Base.Min * Unit, top), 10, Color.Lerp(Palette.DeepRed, Palette.SoftInk, closing));
    }
}
