/*
 * Checks drawing by the colours of pixels. Show puts a component in the scene of a headless host,
 * and a test then looks at it in one of two ways. Picture.Of makes a picture of the run, read by
 * stage coordinates, while DrawWindow draws on the one PixelScreen that lasts through the test,
 * for what carries over from frame to frame, such as paper and caches. A world unit is 100 stage
 * units, so a sprite at x 3 is looked for at 300 when the camera is at the origin.
 */
using System.Runtime.InteropServices;
using Glyphfall.Authoring;

namespace Glyphfall.Tests.Engine;

[Collection(nameof(Alone))]
public sealed class PictureTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Sprite Square = new(100, 100, Shape.Box(0, 0, 100, 100).Filled(Color.White));

    private readonly HeadlessHost _host = new();
    private readonly PixelScreen _screen = new();
    /// <summary>
    /// Room for 54 by 96 pixels of 4 bytes. It is pinned because the screen gets its bare address,
    /// which has to hold while the garbage collector moves other objects.
    /// </summary>
    private readonly byte[] _pixels = GC.AllocateArray<byte>(54 * 96 * 4, pinned: true);

    public void Dispose()
    {
        _screen.Dispose();
        _host.Dispose();
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 0, true)]
    public void The_world_is_drawn_by_order_and_then_by_hierarchy(int firstOrder, int secondOrder, bool firstCovers)
    {
        Show(new SpriteRenderer(Square) { Color = Red, DrawOrder = firstOrder });
        Show(new SpriteRenderer(Square) { Color = Blue, DrawOrder = secondOrder });
        // Its order of 9 would put it over both others if a disabled renderer were drawn.
        Show(new SpriteRenderer(Square) { Color = Green, DrawOrder = 9, Enabled = false });

        Assert.Equal(firstCovers ? Red : Blue, ColorAt(0, 0));
    }

    [Fact]
    public void A_thing_is_drawn_where_the_camera_says_and_a_ray_finds_it_again()
    {
        var camera = new Camera();
        Show(camera).At(1, -2);
        Show(new SpriteRenderer(Square) { Color = Red }).At(3, 4);

        var screen = camera.WorldToScreen(new Vector2(3, 4));

        Assert.Equal(Red, ColorAt(screen.X, screen.Y));
        Assert.True(camera.RayThrough(screen).TryHit(new Plane(-Vector3.UnitZ, 0), out var hit));
        Assert.Equal(new Vector3(3, 4, 0), hit);
        // This plane lies at z = -20, since a Plane holds the points where normal and point
        // multiply to minus its distance. The ray that met z = 0 must report no hit there.
        Assert.False(camera.RayThrough(screen).TryHit(new Plane(Vector3.UnitZ, 20), out _));
    }

    [Fact]
    public void A_shadow_falls_down_the_screen_however_its_caster_turns()
    {
        Show(new SpriteRenderer(Square) { Color = Red, Shadow = new Shadow(Blue, 40) }).Rotated(180);

        // The sprite reaches 50 up and down, and its shadow, 40 lower, from 10 to -90. So -70
        // shows shadow alone; a shadow that turned with its caster would show at 70 instead.
        Assert.Equal([Color.White, Red, Blue], [ColorAt(0, 70), ColorAt(0, 0), ColorAt(0, -70)]);
    }

    [Fact]
    public void Strokes_stay_filled_where_they_cross_and_a_ring_stays_hollow()
    {
        var mesh = Mesh.FromStrokes(
            new ArcStroke(Vector2.Zero, 1, 0, 360, 0.4f),
            new PathStroke([new(0.5f, 0), new(2, 0)], 0.4f),
            new PathStroke([new(0, 2), new(0, 0.5f)], 0.4f));
        Show(new MeshRenderer(mesh) { Material = new Material(Red) });

        // The ring's line runs from 0.8 to 1.2 units, so both paths cross it at 100 on the stage.
        // One path is drawn outwards and the other inwards, so neither direction may cut a hole at
        // the crossing.
        Assert.Equal([Red, Red, Color.White], [ColorAt(100, 0), ColorAt(0, 100), ColorAt(0, 0)]);
    }

    [Fact]
    public void A_line_begins_as_a_dot_and_follows_its_points()
    {
        var line = new LineRenderer { Points = { Vector2.Zero }, Width = 0.5f, Color = Red };
        Show(line);
        Assert.Equal(Red, ColorAt(0, 0));

        // The point is changed within the same list, so the line has to notice new contents and
        // not just a new list.
        line.Points[0] = new Vector2(2, 0);
        Assert.Equal([Color.White, Red], [ColorAt(0, 0), ColorAt(200, 0)]);
    }

    [Fact]
    public void The_layers_of_a_fading_sprite_do_not_show_through_each_other()
    {
        var box = Shape.Box(0, 0, 100, 100);
        var sprite = new Sprite(100, 100, box.Filled(Red), box.Filled(Blue));
        Show(new SpriteRenderer(sprite) { Color = Color.White.WithAlpha(0.5f) });

        // Blue hides red before the whole fades, so half blue on white paper keeps a blue of 1.
        // Layers faded one by one would give 0.5 after the red and 0.75 after the blue.
        Assert.Equal(1, ColorAt(0, 0).B, 0.01f);
    }

    [Fact]
    public void Grey_scale_reaches_gradients_too()
    {
        var glow = new Sprite(100, 100, SpriteLayer.Glow(0, 0, 50, Red));
        Show(new SpriteRenderer(glow) { Material = Material.GrayScale });

        var color = ColorAt(0, 0);

        Assert.InRange(color.R, 0.1f, 0.4f);
        // A red left as it was would have no green at its centre; grey has as much of one as of
        // the other.
        Assert.Equal(color.R, color.G);
    }

    [Fact]
    public void Beside_the_stage_a_wide_window_shows_only_the_backdrop()
    {
        Show(new Backdrop { Material = new Material(Green) });
        Show(new SpriteRenderer(Square) { Color = Red }).At(5.4f, 0);

        var picture = Picture.Of(_host.Run, width: 480, height: 240);

        // At 8 units a pixel the window shows x up to 1920, but the stage ends at 540. The square
        // spans 490 to 590 and is cut there: red at 510, backdrop at 570.
        Assert.Equal([Red, Green], [picture.ColorAt(new(510, 0)), picture.ColorAt(new(570, 0))]);
    }

    [Fact]
    public void A_window_keeps_its_paper_through_a_gap_and_blends_into_the_next()
    {
        var first = Show(new Backdrop { Material = new Material(Red) });
        DrawWindow();

        first.Destroy();
        _host.Tick();
        // No backdrop is in the scene now, yet the first pixel is still the red of the last one.
        Assert.Equal([255, 0, 0], DrawWindow()[..3]);

        Show(new Backdrop { Material = new Material(Blue) });
        // The first frame with the blue backdrop. After 0.15 s the red is down to about half of
        // 255, and after 0.35 s it is gone.
        DrawWindow();
        _host.Advance(0.15f);
        Assert.InRange(DrawWindow()[0], 100, 155);

        _host.Advance(0.2f);
        Assert.Equal([0, 0, 255], DrawWindow()[..3]);
    }

    /// <summary>
    /// The tighter side sets the scale. At 1920 by 960 that is the height, at 2 units a pixel:
    /// (1230 - 960) * 2 = 540. At 270 by 960 it is the width, at 4 units, so the top row lies at
    /// 480 * 4 = 1920, far above the stage's 960.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, -540, 960)]
    [InlineData(1920, 960, 1230, 960, 540, -960)]
    [InlineData(270, 960, 135, 0, 0, 1920)]
    public void A_pixel_maps_to_the_stage_in_any_window(
        int width, int height, int x, int y, float stageX, float stageY) =>
        Assert.Equal(new Vector2(stageX, stageY), new Viewport(width, height).ToStage(new Vector2(x, y)));

    [Fact]
    public void A_text_is_centred_and_as_wide_as_it_measures()
    {
        var style = new TextStyle(200, Red);
        Show(new TextRenderer("HHH", style));

        var picture = Picture.Of(_host.Run);
        var inked = Enumerable.Range(-500, 1000).Where(x => picture.ColorAt(new(x, 50)) == Red).ToList();

        // The outermost red at this height is in the outer stems of the first and last H, which
        // stand slightly inside the measured width.
        Assert.Equal(style.Measure("HHH") / 2, inked.Max(), 20f);
        Assert.Equal(-inked.Max(), inked.Min(), 4f);
    }

    [Fact]
    public void A_text_wraps_between_words_and_at_line_feeds()
    {
        var style = new TextStyle(40, Red);

        // The width is just that of "one two", so a line that fits exactly must stay whole, and
        // "three" is the first word to move down.
        var lines = style.Wrap("one two three\nunbreakable", style.Measure("one two"));

        Assert.Equal(["one two", "three", "unbreakable"], lines);
    }

    [Fact]
    public void Art_looks_the_same_once_it_has_been_gathered_on_one_sheet()
    {
        for (var i = 0; i < 60; i++)
        {
            // Both the number and the size vary with i, so that no two of the 60 stars are the
            // same art.
            var star = new Sprite(100, 100, Shape.Star(3 + (i % 5), 60 + i, 30).Filled(Red));
            Show(new SpriteRenderer(star)).At(-4.5f + (1.8f * (i % 6)), -8 + (1.8f * (i / 6)));
        }

        // Copied, because DrawWindow returns the same array each time: without the copy the last
        // frame would be compared with itself.
        byte[] first = [.. DrawWindow()];
        Enumerable.Range(0, 5).Do(_ => DrawWindow());

        Assert.All(first.Zip(DrawWindow()), pair => Assert.InRange(pair.First - pair.Second, -2, 2));
    }

    [Fact]
    public void Drawing_a_still_scene_again_allocates_nothing()
    {
        Show(new Backdrop { Material = new Material(Green) });
        Show(new SpriteRenderer(Square) { Shadow = new Shadow(Blue, 9) });
        Show(new SpriteRenderer(new Sprite(9, 9, SpriteLayer.Glow(0, 0, 9, Red))) { Color = Blue });
        Show(new TextRenderer("Level 1", new TextStyle(40, Red)));
        Show(new LineRenderer { Points = { Vector2.Zero, Vector2.One } });

        // The first picture fills the caches, and the second is the first to find anything in them.
        DrawWindow();
        DrawWindow();

        Assert.Equal(0, Allocations.Of(() => DrawWindow()));
    }

    private static SceneObject Show(Component component) => Scenes.Add(new SceneObject("Thing") { component });

    private byte[] DrawWindow()
    {
        _screen.Draw(_host.Run, new Viewport(54, 96), Marshal.UnsafeAddrOfPinnedArrayElement(_pixels, 0), 54 * 4);
        return _pixels;
    }

    /// <summary>
    /// Draws the scene anew on each call, at 8 stage units a pixel, so a change made between two
    /// calls shows at once without a tick.
    /// </summary>
    private Color ColorAt(float x, float y) => Picture.Of(_host.Run, 135, 240).ColorAt(new Vector2(x, y));
}
