namespace Glyphfall.Engine;

/// <summary>
/// A surface without edges: its material fills the window, behind everything else. Of several the last one counts,
/// and a window blends from one material to the next.
/// </summary>
public sealed class Backdrop : MeshRenderer
{
    protected override Bounds LocalBounds => Bounds.Around(Vector2.Zero, Stage.Size / Camera.StageUnitsPerUnit);
}
