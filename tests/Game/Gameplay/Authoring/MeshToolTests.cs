/*
 * Checks how an outline or a curve becomes a platform with a mesh and a collider. Mesh2DGenerator
 * is called directly with a square, and PolygonGeneration is run through the Generate helper on a
 * curve placed in the scene. Both put the result under _parent.
 */
namespace Glyphfall.Tests.Game;

public sealed class MeshToolTests : IDisposable
{
    private static readonly Vector2[] Square = [new(0, 0), new(2, 0), new(2, 2), new(0, 2)];
    /// <summary>
    /// The square's points measured from its centre at (1, 1), in which form the mesh and the
    /// collider store them.
    /// </summary>
    private static readonly Vector2[] Centred = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
    private static readonly Material Red = new(new Color(1, 0, 0));

    private readonly HeadlessHost _host = new();
    /// <summary>
    /// The parent is moved, turned and scaled so that any of its transform leaking into a platform
    /// would show.
    /// </summary>
    private readonly Transform _parent = Scenes.Add(new SceneObject("Parent").At(5, 5).Rotated(90).Scaled(2)).Transform;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_outline_becomes_a_fan_about_its_centre_whatever_the_parent_does()
    {
        var platform = Mesh2DGenerator.Create(Square, doubleSided: false, _parent);

        var mesh = platform.Get<MeshRenderer>().Mesh!;
        Assert.Equal("GeneratedPlatform", platform.Name);
        Assert.Same(_parent.SceneObject, platform.Parent);
        // The world matrix is a plain shift to the square's centre, so the platform has to cancel
        // its parent's position, rotation and scale.
        Assert.Equal(Matrix3x2.CreateTranslation(1, 1), platform.Transform.WorldMatrix);
        Assert.Equal(Centred.Select(point => new Vertex(point, point)), mesh.Vertices);
        Assert.Equal([new(0, 1, 2), new(0, 2, 3)], mesh.Triangles);
        Assert.Equal(Centred, platform.Get<PolygonCollider>().Points);
    }

    [Fact]
    public void A_second_side_repeats_the_fan_in_reverse()
    {
        var mesh = Mesh2DGenerator.Create(Square, doubleSided: true, _parent).Get<MeshRenderer>().Mesh!;

        // The second side has its own four vertices in reverse order, so the same fan, with
        // indices raised by 4, winds the other way.
        Assert.Equal(Enumerable.Reverse(Centred), mesh.Vertices.Skip(4).Select(vertex => vertex.Position));
        Assert.Equal([new(4, 5, 6), new(4, 6, 7)], mesh.Triangles.Skip(2));
    }

    [Fact]
    public void A_curve_becomes_a_filled_platform_that_does_not_reach_for_the_origin()
    {
        var platform = Generate(new Spline(Square) { IsClosed = true }, at: new Vector2(2, 3))!;

        var picture = Picture.Of(_host.Run);
        // The square's centre (1, 1) and the curve's place (2, 3) give (3, 4). A stray point at
        // the origin would pull the centre of the bounds well away from there.
        Assert.Equal(0, Vector2.Distance(new Vector2(3, 4), platform.Get<Collider>().Bounds.Center), 1e-3f);
        // A row of 200 points across the platform must all be red, so a gap in the fill would
        // show.
        Assert.All(Enumerable.Range(200, 200), x => Assert.Equal(Red.Color, picture.ColorAt(new(x, 410))));
    }

    [Fact]
    public void A_curve_of_two_points_makes_nothing()
    {
        // One sample per section leaves an open curve of two points, too few for a triangle. The
        // result is null, and no empty object may remain under the parent.
        Assert.Null(Generate(new Spline(Square[..2]) { SamplesPerSection = 1 }, at: Vector2.Zero));
        Assert.Empty(_parent.SceneObject.Children);
    }

    private SceneObject? Generate(Spline curve, Vector2 at) =>
        Scenes.Add(new SceneObject("Curve").At(at)).Add(new PolygonGeneration(curve, _parent, Red)).GenerateMesh();
}
