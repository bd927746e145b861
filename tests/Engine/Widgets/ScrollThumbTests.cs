/*
 * Checks the scroll thumb by drawing the game and reading single pixels down its track. Show
 * builds a scroll view with a chosen number of cells and a red thumb beside it, and ThumbAt draws
 * a fresh picture for each point it reads. The last test draws into a buffer of its own to count
 * allocations.
 */
using System.Runtime.InteropServices;
using Glyphfall.Authoring;

namespace Glyphfall.Tests.Engine;

public sealed class ScrollThumbTests : IDisposable
{
    private static readonly Color Red = Color.Hex(0xFF0000);

    private readonly HeadlessHost _host = new();
    private readonly ScrollView _view = new();

    public void Dispose() => _host.Dispose();

    /// <summary>Four cells of 200 behind a window of 400 show half of them, so the thumb is half its track of 400.</summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(200, 0)]
    [InlineData(400, -100)]
    public void The_thumb_is_as_long_as_the_share_in_sight_and_moves_in_the_frame_of_the_drag(float drag, float middle)
    {
        Show(cells: 4);

        // The stroke is centred on the window, so even the longest, 400, starts and ends within
        // its edges. The cells overflow by 400, so a drag of 200 brings the thumb halfway, to 0.
        _host.Run.Input.Press(new Vector2(0, -drag / 2));
        _host.Run.Input.Release(new Vector2(0, drag / 2));
        _host.Tick();

        // The thumb reaches 100 to each side of its middle; the points lie 10 inside and 10
        // outside each end.
        Assert.Equal(
            [Color.White, Red, Red, Color.White],
            new[] { ThumbAt(middle + 110), ThumbAt(middle + 90), ThumbAt(middle - 90), ThumbAt(middle - 110) });
    }

    [Fact]
    public void Nothing_shows_while_every_cell_is_in_sight()
    {
        Show(cells: 2);

        // A thumb as long as its track would colour all three points.
        Assert.All(new[] { 150f, 0, -150 }, y => Assert.Equal(Color.White, ThumbAt(y)));
    }

    [Fact]
    public void A_still_view_with_its_thumb_allocates_nothing_to_tick_or_to_draw_again()
    {
        Show(cells: 4);
        _view.VerticalPosition = 0.3f;
        using var screen = new PixelScreen();
        // Pinned because the painter gets a bare address, which must stay valid while it draws;
        // four bytes for each pixel.
        var pixels = GC.AllocateArray<byte>(54 * 96 * 4, pinned: true);
        void Frame()
        {
            _host.Tick();
            screen.Draw(_host.Run, new Viewport(54, 96), Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), 54 * 4);
        }

        // The first picture fills the painter's caches.
        Frame();
        Frame();

        Assert.Equal(0, Allocations.Of(Frame));
    }

    private void Show(int cells) => Scenes.Add(new SceneObject("Canvas")
    {
        new Canvas(),
        new SceneObject("View")
        {
            UiRect.Sized(400, 400),
            _view,
            new SceneObject("Cells")
            {
                new VerticalLayout(),
                Enumerable.Range(0, cells).Select(_ => new SceneObject("Cell") { UiRect.Sized(400, 200) }),
            },
        },
        new SceneObject("Thumb")
        {
            UiRect.At(Anchor.Center, 240, 0, 40, 400), new ScrollThumb(_view) { Color = Red, Thickness = 20 },
        },
    });

    private Color ThumbAt(float y) => Picture.Of(_host.Run, 270, 480).ColorAt(new Vector2(240, y));
}
