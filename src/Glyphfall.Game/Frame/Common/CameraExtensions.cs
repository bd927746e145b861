namespace Glyphfall.Game.Frame;

public static class CameraExtensions
{
    /// <summary>Whether any of the renderer's bounds lies in view. The flat world's view is a rectangle.</summary>
    public static bool IsRendererVisible(this Camera camera, Renderer? renderer) =>
        renderer.Exists() && camera.VisibleBounds.Overlaps(renderer.Bounds);
}
