/*
 * Checks two lookups over scene objects: the element nearest to a transform, and whether a camera
 * has a renderer in view. Square places the sprites along the x axis, so distances can be read off
 * the arguments.
 */
namespace Glyphfall.Tests.Game;

public sealed class FindingTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_nearest_element_is_the_first_of_those_equally_near()
    {
        // Seen from 5, the squares at 7 and 3 are both 2 away, so the one earlier in the array
        // wins.
        SpriteRenderer[] squares = [Square(0), Square(7), Square(3), Square(9)];
        var seeker = Square(5).Transform;

        Assert.Same(squares[1], squares.NearestElement(seeker));
        Assert.Null(Array.Empty<Camera>().NearestElement(seeker));
    }

    [Fact]
    public void A_renderer_is_visible_while_it_exists_and_any_of_it_is_in_view()
    {
        var camera = Scenes.Add(new SceneObject("Camera").At(10, 0)).Add(new Camera());
        var destroyed = Square(10);
        destroyed.SceneObject.Destroy();

        // From the camera at 10, the edge of the view falls so that a square centred 5.8 away
        // still reaches in and one 6 away does not.
        Assert.True(camera.IsRendererVisible(Square(15.8f)));
        Assert.False(camera.IsRendererVisible(Square(16)));
        Assert.False(camera.IsRendererVisible(destroyed));
        Assert.False(camera.IsRendererVisible(null));
    }

    private static SpriteRenderer Square(float x) =>
        Scenes.Add(new SceneObject("Square").At(x, 0)).Add(new SpriteRenderer(new Sprite(100, 100)));
}
