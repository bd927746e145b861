namespace Glyphfall.Engine;

/// <summary>Something drawn in its object's rectangle, over earlier components and below the children.</summary>
public abstract class Graphic : Component, IDrawable, ITintable
{
    /// <summary>Farther than any window reaches beyond the stage.</summary>
    private const float BleedDistance = 20_000;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it stops the pointer. Buttons and scroll views do so without any graphic.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>The edges that run on to those of the window, whatever its shape.</summary>
    public Edges Bleed { get; init; }

    public UiRect Rect => SceneObject.Rect;

    internal Bounds Area => new(
        Rect.Area.Min - new Vector2(BleedAt(Edges.Left), BleedAt(Edges.Bottom)),
        Rect.Area.Max + new Vector2(BleedAt(Edges.Right), BleedAt(Edges.Top)));

    void IDrawable.Draw(Painter painter) => Draw(painter, Area);

    /// <param name="area">The rectangle, in the space that the painter is set to.</param>
    protected internal abstract void Draw(Painter painter, Bounds area);

    /// <summary>The area, moved to the left until only a share of it overlaps its old place.</summary>
    private protected static Bounds Slid(Bounds area, float share)
    {
        var offset = new Vector2(area.Size.X * (Math.Clamp(share, 0, 1) - 1), 0);
        return new Bounds(area.Min + offset, area.Max + offset);
    }

    /// <summary>The bar slides out of its track as it empties: a squeezed one would lose its round ends.</summary>
    private protected void DrawBar(Painter painter, Bounds area, float radius, float share)
    {
        if (share < 1)
        {
            painter.Clip(area, Math.Min(radius, area.Size.Y / 2));
        }

        painter.FillBox(Slid(area, share), radius, Color);
    }

    private float BleedAt(Edges edge) => (Bleed & edge) != 0 ? BleedDistance : 0;
}
