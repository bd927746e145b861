namespace Glyphfall.Content;

/// <summary>A moving picture in the world that is drawn in stage units, as sprites are.</summary>
internal abstract class ElementPicture : Renderer
{
    protected const float Unit = Camera.StageUnitsPerUnit;

    protected sealed override void Draw(Painter painter)
    {
        painter.Scale(1 / Unit);
        Paint(painter);
    }

    protected abstract void Paint(Painter painter);
}
