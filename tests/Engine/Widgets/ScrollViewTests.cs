/*
 * Checks how a scroll view shares the pointer with the buttons inside it: drags and the wheel move
 * the cells, taps click them. Position 1 is the top and 0 the bottom, with 400 units of overflow
 * between. Each cell adds its index to _clicks, which shows which one was hit.
 */
namespace Glyphfall.Tests.Engine;

public sealed class ScrollViewTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly ScrollView _view = new();
    private readonly List<int> _clicks = [];

    // Four cells of 200 behind a window of 400.
    public ScrollViewTests() => Scenes.Add(new SceneObject("Canvas")
    {
        new Canvas(),
        new SceneObject("View")
        {
            UiRect.Sized(400, 400),
            _view,
            new SceneObject("Cells") { new VerticalLayout(), Enumerable.Range(0, 4).Select(Cell) },
        },
    });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_drag_moves_the_cells_with_the_finger_and_clicks_none()
    {
        // The finger travels 200 of the 400 units of overflow, which takes the position from 1 to
        // 0.5.
        _host.Run.Input.Press(new Vector2(0, -100));
        _host.Run.Input.Move(Vector2.Zero);
        _host.Run.Input.Release(new Vector2(0, 100));
        _host.Tick();

        Assert.Equal(0.5f, _view.VerticalPosition);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void A_shaky_tap_still_clicks()
    {
        _host.Run.Input.Press(new Vector2(0, -100));
        // The finger strays about 11 units, too little to count as a drag, so cell 1 below the
        // middle gets its click.
        _host.Run.Input.Release(new Vector2(5, -90));
        _host.Tick();

        Assert.Equal(1, _view.VerticalPosition);
        Assert.Equal([1], _clicks);
    }

    [Fact]
    public void The_wheel_stops_at_the_end_and_cells_outside_the_window_cannot_be_touched()
    {
        _host.Run.Input.Scroll(Vector2.Zero, -50);
        _host.Click(new Vector2(0, -100));
        // At the end cell 1 lies at this point, above the window's edge at 200, so only the
        // clipping keeps it from being clicked.
        _host.Click(new Vector2(0, 300));

        Assert.Equal(0, _view.VerticalPosition);
        Assert.Equal([3], _clicks);
    }

    private SceneObject Cell(int index)
    {
        var button = new Button();
        button.Clicked += () => _clicks.Add(index);
        return new SceneObject("Cell") { UiRect.Sized(400, 200), button };
    }
}
