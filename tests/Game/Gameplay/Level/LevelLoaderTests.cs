/*
 * Checks how sublevels follow one another after wins, losses and reloads, and that the outgoing
 * one cannot disturb the next attempt. Tests either play through the player's helpers, which wait
 * for the change to finish, or call Flow.Load and step the host themselves to catch the change
 * midway. The results are read from the user's level index, the loader's sublevel index, the fail
 * count and the SubLevel objects in the scene. Listeners are added after the first sublevel is up,
 * so its own events are not counted.
 */
using Glyphfall.Authoring;
using Glyphfall.Tests.Engine;

namespace Glyphfall.Tests.Game;

public sealed class LevelLoaderTests
{
    /// <summary>A letter on the first point wins, and falls on the hostage a moment later.</summary>
    private static readonly string HostageBelowTarget = Fixtures.With("""
        { "kind": "target", "at": [-2.7, 4] },
        { "kind": "hostage", "at": [-2.7, 1] }
        """);

    [Fact]
    public void A_level_is_won_only_with_its_last_sublevel()
    {
        using var player = Player.On(Fixtures.Open, Fixtures.Slot);

        player.Win("H");
        // The first win moves the sublevel index alone. The win on the last sublevel raises the
        // level index and sets the sublevel index back to 0.
        Assert.Equal((0, 1), (player.User.LevelIndex, player.Loader.CurrentSubLevelIndex.Value));

        player.Win("  I");
        Assert.Equal((1, 0), (player.User.LevelIndex, player.Loader.CurrentSubLevelIndex.Value));
        Assert.Single(Scenes.FindAll<SubLevel>());
    }

    [Fact]
    public void A_loss_on_a_later_sublevel_returns_to_the_first_with_its_row()
    {
        using var player = Player.On(Fixtures.Open, Fixtures.Slot);
        player.Win("H");
        Assert.Equal("H", player.Row);

        // The O does not fit through the slot, so this attempt on the second sublevel is lost.
        player.Play(new() { Word = "O T" });
        player.Restart();

        Assert.Equal(("fixture-1", "H"), (player.Loader.CurrentSubLevelInfo!.LevelName, player.Row));
    }

    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(2, 0, 1)]
    public void A_hostage_that_a_letter_reaches_after_the_win_is_safe_and_the_level_goes_on(
        int subLevels, int levelIndex, int subLevelIndex)
    {
        // With one copy the win ends the level, giving level 1 and sublevel 0; with two it leads
        // to level 0 and sublevel 1.
        using var player = Player.On([.. Enumerable.Repeat(HostageBelowTarget, subLevels)]);
        var hostage = player.Find<HostageStickman>();
        var (place, touches, isHarmed, isStanding) = (hostage.Transform.LocalPosition, new ContactProbe(), false, true);
        hostage.SceneObject.Add(touches);
        hostage.Collected += _ => isHarmed = true;
        // Sampled once, in the first step that finds no targets left. It stays null if that moment
        // never comes, and Assert.False rejects null as well as true.
        bool? pleadsAtTheWin = null;
        player.Type("H");
        player.Tap(KeyCode.Return);

        var windows = new HashSet<string>();
        player.Host.AdvanceUntil(() =>
        {
            windows.Add(player.Window?.GetType().Name ?? "");
            if (pleadsAtTheWin is null && player.Resolve<CurrentSubLevelData>().TargetCollectableList is [])
            {
                pleadsAtTheWin = hostage.SceneObject.FindAll<TextRenderer>().Count > 0;
            }

            // One bad step is enough to turn this false for good. A destroyed hostage counts as
            // standing, since its sublevel is taken away after the win.
            isStanding &= hostage.SceneObject.IsDestroyed
                || (hostage.SceneObject.IsActive && hostage.Transform.LocalPosition == place);

            // Stopping on a failure too lets the checks below report it, where waiting for
            // readiness alone could end in a timeout.
            return player.IsReady || player.Flow.FailCount > 0;
        });
        player.Host.Advance(1);

        // Proves that the letter did reach the hostage; without a contact the checks that it came
        // to no harm would pass for nothing.
        Assert.Contains("start", touches.Heard);
        Assert.False(isHarmed);
        Assert.False(pleadsAtTheWin);
        Assert.True(isStanding);
        Assert.DoesNotContain(nameof(FailWindow), windows);
        Assert.Equal((0, levelIndex), (player.Flow.FailCount, player.User.LevelIndex));
        Assert.Equal(subLevelIndex, player.Loader.CurrentSubLevelIndex.Value);
        Assert.True(player.IsReady);
    }

    [Theory]
    [InlineData("""{ "kind": "target", "at": [4, 0] }, { "kind": "hostage", "at": [-2.7, 2] }""")]
    [InlineData("""{ "kind": "target", "at": [-2.7, 3] }""")]
    public void The_outgoing_sublevel_neither_fails_nor_wins_the_new_attempt(string elements)
    {
        using var player = Player.On(Fixtures.With(elements));
        player.Type("H");
        player.Tap(KeyCode.Return);
        player.Host.Advance(0.4f);

        // The letter reaches what lies below it while its sublevel slides out.
        _ = player.Flow.Load();
        // Long enough for the slide to end and for the old letter to reach the hostage, which
        // would fail an attempt, or the target, which would win one.
        player.Host.Advance(3);

        Assert.True(player.IsReady);
        Assert.Equal((0, 0), (player.Flow.FailCount, player.User.LevelIndex));
    }

    /// <summary>A slide brings the sublevel to life only when it is in place, after the attempt has begun.</summary>
    [Theory]
    [InlineData(1, "started, inited")]
    [InlineData(0, "inited, started")]
    public void A_restart_begins_the_attempt_before_a_slid_sublevel_but_after_a_replaced_one(int failedOn, string order)
    {
        using var player = Player.On(Fixtures.Open, Fixtures.Open);
        if (failedOn == 1)
        {
            player.Win("H");
        }

        // Three spaces push the H off the target, so the attempt is lost on whichever sublevel is
        // up. The listeners come after it and record the restart alone.
        player.Play(new() { Word = "   H" });
        var events = new List<string>();
        player.Flow.Started += () => events.Add("started");
        player.Loader.SubLevelInited += _ => events.Add("inited");

        player.Restart();

        Assert.Equal(order, string.Join(", ", events));
        Assert.Equal(0, player.Loader.CurrentSubLevelIndex.Value);
    }

    [Fact]
    public void Changes_run_one_after_another_and_leave_one_running_sublevel()
    {
        using var player = Player.On(Fixtures.Open, Fixtures.Slot);
        // Starts at 1 because the sublevel that is already up was brought to life before the
        // listeners were added.
        var running = 1;
        player.Loader.SubLevelInited += _ => running++;
        player.Loader.SubLevelDeInited += _ => running--;

        for (var i = 0; i < 20; i++)
        {
            _ = player.Flow.Load();
            // The argument grows from 0 to 19, so each Load cuts into the change before it at a
            // different stage.
            player.Host.Tick(i);
            Assert.InRange(running, 0, 1);
            // Two objects may be in the scene during a slide, the outgoing and the incoming one,
            // though at most one of them is running.
            Assert.InRange(Scenes.FindAll<SubLevel>().Count, 1, 2);
        }

        player.AwaitReady();
        // After twenty requests a single sublevel must remain, exactly in place and still
        // playable.
        Assert.Equal(Vector2.Zero, Assert.Single(Scenes.FindAll<SubLevel>()).Transform.Position);
        Assert.Equal(Outcome.Won, player.Play(new() { Word = "H" }));
    }
}
