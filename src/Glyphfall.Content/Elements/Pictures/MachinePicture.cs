namespace Glyphfall.Content;

/// <summary>A moving picture in the world that is drawn in stage units, as sprites are.</summary>
internal abstract class MachinePicture : Renderer
{
    protected const float Unit = Camera.StageUnitsPerUnit;

    protected sealed override void Draw(Painter painter)
    {
        painter.Transform(Matrix3x2.CreateScale(1 / Unit));
        Paint(painter);
    }

    protected abstract void Paint(Painter painter);

    protected static void Turn(Painter painter, float degrees) =>
        painter.Transform(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>An arrowhead that points up.</summary>
    protected static void PaintChevron(Painter painter, Vector2 tip, float size, Color color) => painter.DrawPolyline(
        [tip + new Vector2(-size, -0.7f * size), tip, tip + new Vector2(size, -0.7f * size)], 7, color);
}
