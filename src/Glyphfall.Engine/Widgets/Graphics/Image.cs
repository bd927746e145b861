namespace Glyphfall.Engine;

/// <summary>A sprite, as large as fits the rectangle with its proportions kept. Without one, a plain box.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic, IHasContentSize
{
    public Sprite? Sprite { get; set; } = sprite;

    public Material? Material { get; set; }

    /// <summary>The share of the width that shows, from the left.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>Of the plain box. More than fits makes a pill or a disc.</summary>
    public float CornerRadius { get; init; }

    float IHasContentSize.ContentWidth() => Sprite?.Size.X ?? 0;

    float IHasContentSize.ContentHeight(float width) => Sprite?.Size.Y ?? 0;

    protected internal override void Draw(Painter painter, Bounds area)
    {
        painter.Apply(Material);
        if (Sprite is null)
        {
            DrawBar(painter, area, CornerRadius, FillAmount);
            return;
        }

        if (FillAmount < 1)
        {
            painter.Clip(Part(area, FillAmount));
        }

        var fit = area.Size / Sprite.Size;
        painter.DrawSprite(Sprite, Bounds.Around(area.Center, Sprite.Size * Math.Min(fit.X, fit.Y)), Color);
    }
}
