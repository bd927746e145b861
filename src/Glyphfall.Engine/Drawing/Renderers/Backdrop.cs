namespace Glyphfall.Engine;

/// <summary>A surface without edges: its material fills the window, behind everything else.</summary>
public sealed class Backdrop : MeshRenderer
{
    protected override Bounds LocalBounds => Bounds.Around(Vector2.Zero, Stage.Visible.Size / Camera.StageUnitsPerUnit);

    protected override void Draw(Painter painter)
    {
        if (Material is not null)
        {
            painter.DrawPaper(Material);
        }
    }
}
