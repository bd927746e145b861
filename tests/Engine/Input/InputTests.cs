/*
 * Checks how queued presses, moves, releases and keys reach the game. Input goes into the queue of
 * the host's run, and a tick delivers it through the static events, whose handlers write each
 * gesture into _calls.
 */
namespace Glyphfall.Tests.Engine;

public sealed class InputTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _calls = [];

    public InputTests()
    {
        Input.FingerDown += finger => Note("down", finger);
        Input.FingerUpdate += finger => Note("update", finger);
        Input.FingerUp += finger => Note("up", finger);
    }

    private InputQueue Queue => _host.Run.Input;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_press_and_a_release_within_one_frame_both_arrive_in_order()
    {
        Queue.Press(new Vector2(1, 0));
        Queue.Release(new Vector2(2, 0));
        Queue.Press(new Vector2(3, 0));
        _host.Tick();

        // The first finger is pressed at 1 and released at 2, and gets its update at the place of
        // release before "up". The second press is still held when the frame ends, so it gets an
        // update and no "up".
        Assert.Equal(["down 0 at 1", "update 0 at 2", "up 0 at 2", "down 0 at 3", "update 0 at 3"], _calls);
    }

    [Fact]
    public void Losing_the_focus_releases_every_held_finger_once()
    {
        Queue.Press(new Vector2(1, 0));
        Queue.Press(new Vector2(2, 0), finger: 1);
        Queue.Move(new Vector2(3, 0), finger: 1);
        _host.Tick();

        Queue.ReleaseAll();
        // Finger 0 is no longer held by now, so this late release must not give a second "up" at
        // 0.
        Queue.Release(Vector2.Zero);
        _host.Tick(2);

        Assert.Equal(["up 0 at 1", "up 1 at 3"], _calls.FindAll(call => call.Split(' ')[0] == "up"));
    }

    [Fact]
    public void A_key_goes_down_for_one_frame()
    {
        Queue.PressKey(KeyCode.Z);
        _host.Tick();
        Assert.True(Input.WentDown(KeyCode.Z));

        // No release of the key is queued: the flag goes out by itself with the next frame.
        _host.Tick();
        Assert.False(Input.WentDown(KeyCode.Z));
    }

    /// <summary>
    /// Only X is written down, so positions in these tests differ in X alone.
    /// </summary>
    private void Note(string gesture, Finger finger) => _calls.Add($"{gesture} {finger.Index} at {finger.Position.X}");
}
