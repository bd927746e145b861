/*
 * Checks which pointer events reach a button and which widget lies under a point. The constructor
 * builds a canvas with a fade group and a 200 by 100 button at its centre. Tests queue input
 * through Pointer, which takes effect at the next tick, or use the host's Click, which needs no
 * tick after it. RecordingButton writes down its hooks in order, and History joins them for
 * comparison.
 */
using Glyphfall.Authoring;

namespace Glyphfall.Tests.Engine;

[Collection(nameof(Alone))]
public sealed class ButtonTests : IDisposable
{
    private static readonly Vector2 Inside = new(10, 10);
    private static readonly Vector2 Outside = new(300, 0);

    private readonly HeadlessHost _host = new();
    private readonly RecordingButton _button = new();
    private readonly FadeGroup _group = new();

    public ButtonTests() => Scenes.Add(new SceneObject("Canvas")
    {
        new Canvas(),
        _group,
        new SceneObject("Button") { UiRect.Sized(200, 100), _button },
    });

    private InputQueue Pointer => _host.Run.Input;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A button that is enabled but not interactable still gets its three hooks and only holds back
    /// Clicked. When it is disabled, or its group takes no input, no hook runs at all.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, "down up click clicked")]
    [InlineData(true, false, true, "down up click")]
    [InlineData(false, true, true, "")]
    [InlineData(true, true, false, "")]
    public void A_press_and_release_within_one_frame_reach_a_button_as_far_as_it_allows(
        bool isEnabled, bool isInteractable, bool groupTakesInput, string expected)
    {
        (_button.Enabled, _button.IsInteractable, _group.TakesInput) = (isEnabled, isInteractable, groupTakesInput);

        _host.Click(_button);

        Assert.Equal(expected, _button.History);
    }

    [Fact]
    public void A_finger_that_slides_off_does_not_click()
    {
        // Press, move and release wait in the queue and are all played out, in order, by a single
        // tick.
        Pointer.Press(Inside);
        Pointer.Move(Outside);
        Pointer.Release(Outside);
        _host.Tick();

        Assert.Equal("down exit up", _button.History);
    }

    [Fact]
    public void Losing_the_focus_releases_a_button_without_a_click()
    {
        Pointer.Press(Inside);
        Pointer.ReleaseAll();
        _host.Tick();

        Assert.Equal("down up", _button.History);
    }

    [Fact]
    public void Disabling_a_held_button_ends_its_press_for_good()
    {
        Pointer.Press(Inside);
        _host.Tick();

        // Disabling ends the press with its one "up". Enabling does not take it up again, so the
        // later release adds neither a second "up" nor a click.
        _button.Enabled = false;
        _button.Enabled = true;
        Pointer.Release(Inside);
        _host.Tick();

        Assert.Equal("down up", _button.History);
    }

    [Fact]
    public void A_second_finger_leaves_a_held_button_alone()
    {
        Pointer.Press(Inside);
        // The second finger goes down and up on the same spot, yet the button stays with the
        // finger that pressed it first.
        Pointer.Press(Inside, finger: 1);
        Pointer.Release(Inside, finger: 1);
        _host.Tick();

        Assert.Equal("down", _button.History);
    }

    /// <summary>
    /// The button's canvas keeps its default order, which lies between -1 and 1. The veil has no
    /// rectangle of its own and so fills its canvas, covering the button.
    /// </summary>
    [Theory]
    [InlineData(1, true, false)]
    [InlineData(1, false, true)]
    [InlineData(-1, true, true)]
    public void Only_a_catching_graphic_on_a_higher_canvas_shields_a_button(int order, bool catches, bool isReached)
    {
        var veil = new Image { CatchesPointer = catches };
        Scenes.Add(new SceneObject("Veil") { new Canvas { SortOrder = order }, veil });

        _host.Click(_button);

        Assert.Equal(isReached, _button.History != "");
    }

    [Fact]
    public void The_pointer_follows_a_turned_and_scaled_widget()
    {
        _button.SceneObject.Rotated(90).Scaled(2);

        // Turned and doubled, the button reaches 100 to each side and 200 up and down. Without the
        // turn the two answers would be swapped.
        Assert.Same(_button.SceneObject, Canvas.WidgetAt(new Vector2(0, 190)));
        Assert.Null(Canvas.WidgetAt(new Vector2(110, 0)));
    }

    [Fact]
    public void A_backdrop_catches_beyond_the_stage_on_the_edges_that_bleed()
    {
        var panel = new Image { CatchesPointer = true, Bleed = Edges.Sides };
        _group.SceneObject.Add(new SceneObject("Panel") { UiRect.AlongBottom(300), panel });

        // The stage ends at 540 to the sides and at -960 below. The panel catches far beyond its
        // side, but 40 below the bottom edge, which does not bleed, nothing is hit.
        Assert.Same(panel.SceneObject, Canvas.WidgetAt(new Vector2(1500, -800)));
        Assert.Null(Canvas.WidgetAt(new Vector2(0, -1000)));
    }

    [Fact]
    public void A_finger_knows_whether_it_is_over_the_interface()
    {
        var seen = new List<bool>();
        Input.FingerDown += finger => seen.Add(finger.IsOverInterface);
        Input.FingerUp += finger => seen.Add(finger.IsOverInterface);

        Pointer.Press(Inside);
        Pointer.Release(Outside);
        _host.Tick();

        Assert.Equal([true, false], seen);
    }

    [Fact]
    public void A_held_button_costs_a_tick_no_memory()
    {
        Pointer.Press(Inside);
        // The press is delivered before measuring, so only the holding itself is counted.
        _host.Tick(2);

        Assert.Equal(0, Allocations.Of(() => _host.Tick(100)));
    }

    private sealed class RecordingButton : Button
    {
        private readonly List<string> _events = [];

        public RecordingButton() => Clicked += () => _events.Add("clicked");

        public string History => string.Join(' ', _events);

        protected override void OnPointerDown() => _events.Add("down");

        protected override void OnPointerUp() => _events.Add("up");

        protected override void OnPointerExit() => _events.Add("exit");

        protected override void OnPointerClick()
        {
            _events.Add("click");
            // The base method raises Clicked, so "click" is noted before "clicked".
            base.OnPointerClick();
        }
    }
}
