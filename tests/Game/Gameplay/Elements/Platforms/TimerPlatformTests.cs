/*
 * Tests platforms that vanish a set time after a letter first touches them. The tests listen to
 * TimerStarted and Vanished and check whether the platform's scene object is still active. Where
 * the outcome matters, the gem lies straight below the platform, so a letter wins only if the
 * attempt stays open until its support is gone.
 */
using Glyphfall.Authoring;
using Glyphfall.Content;

namespace Glyphfall.Tests.Game;

public sealed class TimerPlatformTests
{
    private const string Gem = """{ "kind": "target", "at": [-2.7, 0] }""";

    /// <summary>
    /// The platform slopes down to the right, so the two letters touch it at different moments.
    /// Single proves that the second touch starts nothing, and the time runs from the first touch
    /// to within 0.02 seconds.
    /// </summary>
    [Fact]
    public void It_counts_from_the_first_touch_alone()
    {
        using var player = Player.On(Fixtures.With(
            """{ "kind": "timed", "through": [[-3.5, 4.8], [3.5, 2.5]], "seconds": 1.5 },""" + Gem));
        var timer = player.Find<TimerPlatform>();
        var starts = new List<double>();
        timer.TimerStarted += () => starts.Add(Time.SinceStartup);

        player.Type("H      H");
        player.Tap(KeyCode.Return);
        player.Host.AdvanceUntil(() => !timer.SceneObject.IsActive);

        Assert.Equal(1.5, Time.SinceStartup - Assert.Single(starts), 0.02);
    }

    /// <summary>
    /// On a platform that does not sag, the waiting letter counts as having come to rest and the
    /// attempt is lost. Landing heights from 3.7 to 4.1 shift the moment of touch, so the result
    /// cannot hang on one lucky step.
    /// </summary>
    [Theory]
    [InlineData("true", Outcome.Won)]
    [InlineData("false", Outcome.Lost)]
    public void A_letter_may_wait_only_on_one_that_sags_whichever_step_it_lands_in(string sags, Outcome expected)
    {
        for (var tenths = 37; tenths <= 41; tenths++)
        {
            using var player = Player.On(Fixtures.With(
                $$"""{ "kind": "timed", "at": [-2.7, {{tenths}}e-1], "sags": {{sags}} },""" + Gem));

            Assert.Equal(expected, player.Play(new Answer { Word = "H" }));
        }
    }

    [Fact]
    public void A_sublevel_left_while_it_counts_leaves_nothing_behind()
    {
        using var player = Player.On(Fixtures.With("""{ "kind": "timed", "at": [-2.7, 4], "seconds": 3 },""" + Gem));
        var timer = player.Find<TimerPlatform>();
        var (hasStarted, hasVanished) = (false, false);
        timer.TimerStarted += () => hasStarted = true;
        timer.Vanished += () => hasVanished = true;
        player.Type("H");
        player.Tap(KeyCode.Return);
        player.Host.AdvanceUntil(() => hasStarted);

        player.Flow.RestartLevel();
        player.AwaitReady();
        // Four seconds are more than the three that were being counted, so a countdown that
        // outlived the restart would have raised Vanished by now.
        player.Host.Advance(4);

        Assert.False(hasVanished);
        Assert.True(player.Find<TimerPlatform>().SceneObject.IsActive);
        Assert.Equal(Outcome.Won, player.Play(new Answer { Word = "H" }));
    }
}
