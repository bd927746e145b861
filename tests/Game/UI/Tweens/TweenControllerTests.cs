/*
 * Checks how the tween controllers start, stop, reverse, rewind and loop the tweens they govern.
 * Show puts a controller on an object together with a one-second linear slide from x 0 to 1, so
 * the object's x reads as the share of the slide played. AssertAt advances the headless host and
 * then compares x, which makes the times in a test add up from one assertion to the next.
 */
namespace Glyphfall.Tests.Game;

public sealed class TweenControllerTests : IDisposable
{
    private readonly HeadlessHost _host = new(step: 0.05f);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_longest_animation_counts_its_delay()
    {
        var controller = new SelfTweenController();
        Scenes.Add(new SceneObject("Group") { controller, Slide(0.3f), Slide(0.2f, delay: 0.25f) });

        // The second slide is shorter but starts late: 0.2 + 0.25 = 0.45 beats 0.3.
        Assert.Equal(0.45f, controller.LongestAnimationTime, 0.001f);
    }

    [Fact]
    public void A_running_group_is_neither_restarted_nor_turned_round()
    {
        var controller = Show(new SelfSingleTweenController());
        controller.Play();
        _host.Advance(0.5f);

        controller.Play();
        controller.PlayBackwards();
        // Half a second was played before the two extra calls. Reaching 1 after another half shows
        // both were ignored; a restart would give 0.5 and a reversal 0.
        AssertAt(1, controller, after: 0.5f);

        controller.PlayBackwards();
        AssertAt(0.75f, controller, after: 0.25f);

        controller.Stop();
        AssertAt(0.75f, controller, after: 1);

        controller.Reset();
        AssertAt(0, controller, after: 1);
    }

    [Fact]
    public void A_delayed_play_is_dropped_when_the_object_hides()
    {
        var controller = Show(new SelfTweenController { DelayBeforePlaying = 1 });
        controller.Play();
        controller.SceneObject.SetActive(false);
        controller.SceneObject.SetActive(true);
        AssertAt(0, controller, after: 3);

        controller.Play();
        // One second of delay and half a second of slide give 0.5.
        AssertAt(0.5f, controller, after: 1.5f);
    }

    [Fact]
    public void A_self_starting_group_is_rewound_for_its_next_show()
    {
        var controller = Show(new SelfSingleStartTweenController());
        AssertAt(1, controller, after: 2);

        controller.SceneObject.SetActive(false);
        AssertAt(0, controller, after: 0);
    }

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0.25f)]
    public void Stopping_ends_only_a_loop_over_the_own_object(bool isOverChildren, float expected)
    {
        var controller = Show<BaseTweenController>(isOverChildren
            ? new ChildLoopedTweenController { Delay = 2 }
            : new SelfLoopedTweenController { Delay = 2 });
        // The delay counts from start to start: plays begin two seconds apart, so one begins at 4
        // and stands at 0.5 at 4.5. After the stop, 1.75 seconds lead to 6.25, where a surviving
        // loop has begun anew at 6 and reads 0.25.
        AssertAt(0.5f, controller, after: 4.5f);

        controller.Stop();
        AssertAt(expected, controller, after: 1.75f);
    }

    [Fact]
    public void A_tree_plays_as_it_shows_without_its_hidden_branches()
    {
        var (shown, hidden) = (Slide(1), Slide(1));
        Scenes.Add(new SceneObject("Tree")
        {
            new ChildSingleTweenController(),
            new SceneObject("Shown") { shown },
            new SceneObject("Hidden") { hidden }.Inactive(),
        });

        AssertAt(1, shown, after: 1);
        AssertAt(0, hidden, after: 0);
    }

    private static TweenComponent Slide(float seconds, float delay = 0) => new(self =>
        self.Transform.TweenLocalPosition(Vector2.UnitX, seconds).From(Vector2.Zero).Eased(Ease.Linear).Delayed(delay));

    private static T Show<T>(T controller)
        where T : BaseTweenController
    {
        Scenes.Add(new SceneObject("Group") { controller, Slide(1) });
        return controller;
    }

    private void AssertAt(float x, Component mover, float after)
    {
        // A step of the host is 0.05 seconds, which moves the slide by 0.05, just inside the
        // tolerance of 0.06.
        _host.Advance(after);

        // A play that a routine starts may be one step ahead or behind.
        Assert.Equal(x, mover.Transform.LocalPosition.X, 0.06f);
    }
}
