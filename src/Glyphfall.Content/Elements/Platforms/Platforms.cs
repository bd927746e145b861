/*
 * Makes a platform from strokes, building the collider and the mesh from the same list so that
 * what is seen matches what is solid.
 */
namespace Glyphfall.Content;

public static class Platforms
{
    /// <summary>Scenery in the level's platform colour.</summary>
    public static SceneObject Plain(IReadOnlyList<Stroke> strokes)
    {
        var collider = new StrokeCollider(strokes);
        var renderer = new MeshRenderer(Mesh.FromStrokes(strokes))
        {
            Material = Materials.Platform,
            Shadow = Depth.Shadow,
            DrawOrder = Depth.Platforms,
        };

        return new SceneObject("Platform") { renderer, collider, new GameDefaultPlatform(renderer, collider) };
    }
}
