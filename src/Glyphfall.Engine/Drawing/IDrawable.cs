namespace Glyphfall.Engine;

/// <summary>A component that shows something while it is active and enabled.</summary>
public interface IDrawable
{
    /// <summary>The painter comes in the object's own space, and whatever is changed on it is undone.</summary>
    void Draw(Painter painter);
}
