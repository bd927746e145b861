/*
 * Drives the level flow controller through loading, starting, winning, failing and restarting
 * inside the real application, and compares the exact order of what happens. The class itself is
 * bound as the analytics service, so tracking calls, level reads, the controller's events and
 * callbacks all land in the one list _events. EventsOf clears that list, runs an operation and
 * lets two seconds pass, so an assertion sees only what that operation caused.
 */
namespace Glyphfall.Tests.Game;

public sealed class LevelFlowTests : IAnalyticsService, IDisposable
{
    /// <summary>
    /// "First" lists B before A, against the order of the entries in LevelSettings, so that the two
    /// orders can be told apart. "Lost" has no entry there, which makes the third level fail to
    /// load.
    /// </summary>
    private const string Levels = """
        [
          { "LevelName": "First", "SubLevelNames": ["B", "A"] },
          { "LevelName": "Second", "SubLevelNames": ["C"] },
          { "LevelName": "Third", "SubLevelNames": ["A", "Lost", "C"] }
        ]
        """;

    private readonly HeadlessHost _host;
    private readonly LevelFlowController _flow;
    private readonly User _user;
    private readonly UISystem _windows;
    private readonly List<string> _events = [];
    /// <summary>
    /// Name of the entry whose read throws; while it is null, each read succeeds.
    /// </summary>
    private string? _unreadable;

    public LevelFlowTests()
    {
        _host = new FrameRig
        {
            Settings =
            [
                new LevelSettings { LevelInfos = [Entry("A"), Entry("B"), Entry("C")], FailDelay = 1 },
                new LevelFlowSettings { JsonData = Levels },
                new UIGameSettings { FailCountBeforeSkipButtonAppear = 2 },
            ],
            Rebind = container => container.BindInstance<IAnalyticsService>(this),
        }.Start();
        _flow = _host.Run.Container.Resolve<LevelFlowController>();
        _user = _host.Run.Container.Resolve<User>();
        _windows = _host.Run.Container.Resolve<UISystem>();

        // Subscribed once start-up is over. The win and fail events note the level index at that
        // moment, which shows on which side of them it moves.
        _flow.Loaded += () => _events.Add("loaded");
        _flow.Started += () => _events.Add("started");
        _flow.Restarted += () => _events.Add("restarted");
        _flow.Finished += isWin => _events.Add($"finished {isWin} at {_user.LevelIndex}");
        _flow.PostFinished += isWin => _events.Add($"after {isWin} at {_user.LevelIndex}");
    }

    private bool OffersSkip => (bool)_windows.Data[UIDataKeys.SkipLevelButtonKey];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_level_is_read_in_play_order_and_only_when_the_index_has_changed()
    {
        Assert.Equal(["read B", "read A", "loaded", "callback"], EventsOf(Load));
        Assert.Equal("First", _flow.CurrentLevelData!.LevelName);
        Assert.Equal(["B", "A"], _flow.CurrentLevelData.InfoSettingsList.Select(info => info.LevelName));
        Assert.IsType<MainWindow>(_windows.CurrentWindow);

        // The index is unchanged, so nothing is read again, yet the load still reports itself and
        // calls back.
        Assert.Equal(["loaded", "callback"], EventsOf(Load));

        _user.LevelIndex = 1;
        Assert.Equal(["read C", "loaded", "callback"], EventsOf(Load));
        Assert.Equal("Second", _flow.CurrentLevelData.LevelName);
    }

    [Theory]
    [InlineData(1, "C can't be read")]
    [InlineData(2, "Level with name Lost not founded at LevelSettings!")]
    public void A_load_that_fails_keeps_the_old_level_and_the_next_tries_again(int levelIndex, string error)
    {
        // A first good load at index 0 gives the failing ones an old level to keep.
        EventsOf(Load);
        (_user.LevelIndex, _unreadable) = (levelIndex, "C");

        // The second round must log the same error again: a failed load may not count its index as
        // loaded, or the next call would skip the reading and report success.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            _host.ExpectError(error);
            Assert.DoesNotContain("loaded", EventsOf(Load));
            Assert.Equal("First", _flow.CurrentLevelData!.LevelName);
        }
    }

    [Fact]
    public void A_win_advances_the_index_between_its_two_events_and_ends_the_attempt()
    {
        EventsOf(Load);
        Assert.Equal(["track start", "started", "callback"], EventsOf(() => _flow.Start(Callback)));
        Assert.IsType<GameWindow>(_windows.CurrentWindow);

        Assert.Equal(["track finish", "finished True at 0", "after True at 1", "callback"], EventsOf(Complete));

        // The attempt has ended, so both calls do nothing at all; not even their callbacks run.
        Assert.Empty(EventsOf(Complete));
        Assert.Empty(EventsOf(Fail));
        Assert.Equal((1, 0), (_user.LevelIndex, _flow.FailCount));
    }

    [Fact]
    public void A_failure_counts_once_and_only_a_forced_win_overturns_it()
    {
        Begin();

        Assert.Equal(["track fail", "finished False at 0", "after False at 0", "callback"], EventsOf(Fail));
        Assert.Empty(EventsOf(Fail));
        Assert.Empty(EventsOf(Complete));
        Assert.Equal(1, _flow.FailCount);

        // A forced win goes through the same steps as a plain one although the attempt has already
        // failed, and it sets the failure count back to 0.
        Assert.Equal(
            ["track finish", "finished True at 0", "after True at 1", "callback"],
            EventsOf(() => _flow.ForceComplete(callback: Callback)));
        Assert.Equal(0, _flow.FailCount);
    }

    [Fact]
    public void The_fail_window_waits_in_game_time_and_a_restart_leaves_the_attempt_ended()
    {
        Begin();
        Time.Scale = 0.5f;

        _flow.Fail();
        // The delay is 1 s of game time, which takes 2 s at half speed. After 1.9 s only 0.95 s
        // have passed, so the game window is still up.
        _host.Advance(1.9f);
        Assert.IsType<GameWindow>(_windows.CurrentWindow);
        _host.AdvanceUntil(() => _windows.CurrentWindow is FailWindow, seconds: 1);

        Assert.Equal(["restarted"], EventsOf(_flow.RestartLevel));
        Assert.IsType<MainWindow>(_windows.CurrentWindow);
        // A restart brings back the main window but opens no new attempt; that takes a call to
        // Start.
        Assert.Equal((true, 1), (_flow.IsCompleted, _flow.FailCount));
    }

    [Fact]
    public void The_skip_is_on_offer_from_the_second_failure_until_a_win()
    {
        var offers = new List<bool>();
        // The offer is noted after the start and after the end of each attempt, which gives four
        // pairs. With a limit of 2, the second failure turns it on. It is still on right after the
        // win and is off once the next attempt has begun, and the single failure after that is too
        // few to bring it back.
        foreach (var end in new[] { Fail, Fail, Complete, Fail })
        {
            Begin();
            offers.Add(OffersSkip);
            EventsOf(end);
            offers.Add(OffersSkip);
        }

        Assert.Equal([false, false, false, true, true, true, false, false], offers);
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_ends_the_win_at_that_step()
    {
        Begin();
        _flow.Finished += _ => throw new InvalidOperationException("A faulty listener");
        _host.ExpectError("A faulty listener");

        // The constructor's listener was added first and so still records the event. The throw
        // then skips the index, the second event and the callback, but the attempt already counts
        // as completed.
        Assert.Equal(["track finish", "finished True at 0"], EventsOf(Complete));
        Assert.Equal((true, 0), (_flow.IsCompleted, _user.LevelIndex));
    }

    void IAnalyticsService.TrackStart() => _events.Add("track start");

    void IAnalyticsService.TrackFinish() => _events.Add("track finish");

    void IAnalyticsService.TrackFail() => _events.Add("track fail");

    /// <summary>
    /// The task is dropped; the tests see its end through the callback and a failure through the
    /// log.
    /// </summary>
    private void Load() => _ = _flow.Load(Callback);

    private void Complete() => _flow.Complete(callback: Callback);

    private void Fail() => _flow.Fail(Callback);

    private void Callback() => _events.Add("callback");

    /// <summary>
    /// Leaves a started attempt behind. What it records is wiped by the next EventsOf.
    /// </summary>
    private void Begin()
    {
        EventsOf(Load);
        EventsOf(() => _flow.Start());
    }

    /// <summary>What happens from an operation on, until its windows have settled.</summary>
    private string[] EventsOf(Action operation)
    {
        _events.Clear();
        operation();
        _host.Advance(2);
        return [.. _events];
    }

    /// <summary>
    /// The reader runs when a level is loaded, not when the entry is made, so it sees the value
    /// _unreadable has by then. It records the read before it may throw, so failed reads are listed
    /// too.
    /// </summary>
    private LevelSettings.LevelSettingsInfo Entry(string name) => new(name, new(() =>
    {
        _events.Add($"read {name}");
        return name == _unreadable ? throw new IOException($"{name} can't be read") : new() { LevelName = name };
    }));
}
