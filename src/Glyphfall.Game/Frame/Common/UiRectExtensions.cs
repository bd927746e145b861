namespace Glyphfall.Game.Frame;

public static class UiRectExtensions
{
    /// <summary>Pins the rectangle to a point of its parent, given in shares of the parent's size.</summary>
    public static void SetViewportPosition(this UiRect rect, Vector2 point) =>
        (rect.AnchorMax, rect.AnchorMin, rect.AnchoredPosition) = (point, point, point);
}
