namespace Glyphfall.Engine;

/// <summary>An immutable flat surface in world units, made of triangles, of strokes or of an outline.</summary>
public sealed class Mesh
{
    public Mesh(IReadOnlyList<Vertex> vertices, IReadOnlyList<Triangle> triangles)
    {
        Vertices = vertices;
        Triangles = triangles;
        Bounds = Bounds.Of([.. vertices.Select(vertex => vertex.Position)]);

        // As one shape whose triangles all turn the same way, the mesh gets smooth edges and no seams.
        Shape = Shape.Polygons(triangles.Select(Anticlockwise));
    }

    private Mesh(Shape shape, Bounds bounds) => (Shape, Bounds) = (shape, bounds);

    public IReadOnlyList<Vertex> Vertices { get; } = [];

    public IReadOnlyList<Triangle> Triangles { get; } = [];

    public Bounds Bounds { get; }

    public Shape Shape { get; }

    /// <summary>The area that the strokes cover. It keeps their true curves, and so has no triangles.</summary>
    public static Mesh FromStrokes(params IReadOnlyList<Stroke> strokes) =>
        new(Shape.Strokes(strokes), strokes.Select(BoundsOf).DefaultIfEmpty().Aggregate((all, one) => all.Union(one)));

    /// <summary>The area inside an outline, which may be concave. It has no triangles either.</summary>
    public static Mesh FromOutline(IReadOnlyList<Vector2> corners) =>
        new(Shape.Polygon(corners), Bounds.Of([.. corners]));

    private static Bounds BoundsOf(Stroke stroke) => Bounds.Of(stroke switch
    {
        PathStroke path => [.. path.Points],
        ArcStroke arc => [.. Enumerable.Range(0, 25).Select(step => arc.PointAt(step / 24f))],
        _ => [],
    }).Grown(stroke.Width / 2);

    private Vector2[] Anticlockwise(Triangle triangle)
    {
        var (a, b, c) = (Vertices[triangle.A].Position, Vertices[triangle.B].Position, Vertices[triangle.C].Position);
        return Vector2.Cross(b - a, c - a) < 0 ? [a, c, b] : [a, b, c];
    }
}

public readonly record struct Vertex(Vector2 Position, Vector2 TextureCoordinate = default, Color Color = default);

/// <summary>Three indices into a mesh's vertices.</summary>
public readonly record struct Triangle(int A, int B, int C);
