/*
 * Draws the mesh's shape in white, leaving its colour to the tint and material that Renderer
 * applies beforehand; without a mesh it draws nothing.
 */
namespace Glyphfall.Engine;

/// <summary>Fills a mesh with its material's colour.</summary>
public class MeshRenderer(Mesh? mesh = null) : Renderer
{
    public Mesh? Mesh { get; set; } = mesh;

    protected override Bounds LocalBounds => Mesh?.Bounds ?? default;

    protected override void Draw(Painter painter)
    {
        if (Mesh is not null)
        {
            painter.Fill(Mesh.Shape, Color.White);
        }
    }
}
