namespace Glyphfall.Game.Gameplay;

/// <summary>Turns a closed outline into a solid platform.</summary>
public static class Mesh2DGenerator
{
    /// <summary>
    /// The points are in world coordinates. The mesh is a fan from the first of them, so it fills the outline exactly
    /// only when that point can see all the others.
    /// </summary>
    public static SceneObject Create(IEnumerable<Vector2> sourcePoints, bool doubleSided, Transform parent)
    {
        Vector2[] outline = [.. sourcePoints];
        var center = outline.Aggregate(Vector2.Zero, Vector2.Add) / Math.Max(outline.Length, 1);
        Vector2[] points = [.. outline.Select(point => point - center)];

        var vertices = new List<Vertex>();
        var triangles = new List<Triangle>();
        AddFan(points, vertices, triangles);
        if (doubleSided)
        {
            AddFan(Enumerable.Reverse(points), vertices, triangles);
        }

        var platform = new SceneObject("GeneratedPlatform")
        {
            new PolygonCollider(points),
            new MeshRenderer(new Mesh(vertices, triangles)),
        };
        platform.At(center).Reparent(parent.SceneObject);
        platform.Transform.LocalScale /= parent.Scale;
        return platform;
    }

    private static void AddFan(IEnumerable<Vector2> points, List<Vertex> vertices, List<Triangle> triangles)
    {
        var first = vertices.Count;
        vertices.AddRange(points.Select(point => new Vertex(point, TextureCoordinate: point)));
        for (var last = first + 2; last < vertices.Count; last++)
        {
            triangles.Add(new Triangle(first, last - 1, last));
        }
    }
}
