namespace Glyphfall.Engine;

/// <summary>
/// Says that a scroll view holds more than it shows: a round-ended bar down the middle of its rectangle, as long as the
/// share in sight and as far down as the view is scrolled. While everything is in sight it shows nothing.
/// </summary>
public sealed class ScrollThumb(ScrollView view) : Graphic
{
    public float Thickness { get; init; } = 8;

    protected internal override void Draw(Painter painter, Bounds area)
    {
        if (view.VisibleShare >= 1)
        {
            return;
        }

        // Never shorter than round, however long the content.
        var length = Math.Max(area.Size.Y * view.VisibleShare, Thickness);
        var top = area.Max.Y - ((area.Size.Y - length) * (1 - view.VerticalPosition));
        var thumb = Bounds.Around(new Vector2(area.Center.X, top - (length / 2)), new Vector2(Thickness, length));
        painter.FillBox(thumb, Thickness / 2, Color);
    }
}
