/*
 * Paints the right half of the door twice, the second time turned by half a circle, with all
 * motion taken from the Opened moment that Door marks.
 */
namespace Glyphfall.Content;

/// <summary>Leaves in the button's colour, marked with the way that they will shoot back into their posts.</summary>
internal sealed class DoorPicture(Bar bar) : ElementPicture
{
    private const float Half = Bar.Thickness * Unit / 2;
    private const float ArrowSpacing = 30;

    private static readonly Shape Arrow = Shape.Svg("M-8 -8 L0 0 L-8 8");

    public Moment Opened { get; } = new();

    protected override void Paint(Painter painter)
    {
        PaintSide(painter);
        painter.Rotate(180);
        PaintSide(painter);
    }

    private void PaintSide(Painter painter)
    {
        var post = bar.End * Unit;
        // The leaf's inner edge starts 2 from the middle, which leaves a gap of 4 between shut
        // leaves, and reaches the post's middle after 0.16 seconds.
        var edge = float.Lerp(2, post.X, Ease.OutQuad.Evaluate(Opened.Progress(0.16f)));
        if (edge < post.X)
        {
            painter.FillBox(new Bounds(new Vector2(edge, -Half), new Vector2(post.X, Half)), 4, Palette.Orange);
        }

        // The arrows travel with the edge, and the loop stops short of the post's box, so they
        // drop out one by one.
        for (var x = edge + 24; x < post.X - Half - 3; x += ArrowSpacing)
        {
            using var scope = painter.Save();
            painter.Translate(new Vector2(x, 0));
            painter.Outline(Arrow, 5, Palette.PaleGold);
        }

        var swell = 1 + (4 * Opened.Wobble(0.5f));
        painter.FillBox(Bounds.Around(post, new Vector2(2 * Half)).Grown(swell), 11, Palette.Steel);
        painter.FillCircle(post, 8, Opened.HasCome ? Palette.Gold : Palette.Ink);
    }
}
