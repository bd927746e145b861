namespace Glyphfall.Engine;

/// <summary>A component that shows an author what a player does not see.</summary>
public interface IHasGuides
{
    void DrawGuides(Guides guides);
}

/// <summary>Marks for the authoring view, in world units.</summary>
public sealed class Guides
{
    private const float LineWidth = 0.03f;

    private readonly Painter _painter;

    internal Guides(Painter painter) => _painter = painter;

    public void Dot(Vector2 center, float radius, Color color) => _painter.FillCircle(center, radius, color);

    public void Box(Bounds bounds, Color color) => _painter.FillBox(bounds, 0, color);

    public void WireBox(Bounds bounds, Color color) => _painter.OutlineBox(bounds, 0, LineWidth, color);

    public void Line(Vector2 from, Vector2 to, Color color) => _painter.DrawLine(from, to, LineWidth, color);
}
