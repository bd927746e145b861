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

    /// <summary>A share of the area's width, from the left.</summary>
    private protected static Bounds Part(Bounds area, float share) =>
        area with { Max = area.Max with { X = float.Lerp(area.Min.X, area.Max.X, Math.Clamp(share, 0, 1)) } };

    /// <summary>A bar too short for its round ends grows thinner too, and so stays inside its track.</summary>
    private protected void DrawBar(Painter painter, Bounds area, float radius, float share)
    {
        var bar = Part(area, share);
        var missing = Math.Max(Math.Min(2 * radius, Math.Min(area.Size.X, area.Size.Y)) - bar.Size.X, 0);
        painter.FillBox(Bounds.Around(bar.Center, bar.Size - new Vector2(0, missing)), radius, Color);
    }

    private float BleedAt(Edges edge) => (Bleed & edge) != 0 ? BleedDistance : 0;
}
