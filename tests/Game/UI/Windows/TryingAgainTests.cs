/*
 * Follows the player from a lost drop through the fail window to the next attempt, or past the
 * level by way of an ad. The constructor leaves a losing word in the row, and since the row
 * survives a restart, Lose can drop it again and again without typing. Started events are counted
 * in _starts and ad requests in the manual ads, and together they show what a click set off.
 * Timing is essential: clicks soon after a window appears must do nothing.
 */
using Glyphfall.Authoring;
using Glyphfall.Content;

namespace Glyphfall.Tests.Game;

/// <summary>The way from a failure to the next attempt, which a player goes more often than any other.</summary>
public sealed class TryingAgainTests : IDisposable
{
    private const string LosingWord = "   IOTH";

    private readonly ManualAds _ads = new();
    private readonly Player _player = new(new GameOptions { Campaign = new([[new("open", Fixtures.Open)]]) });
    private int _starts;

    public TryingAgainTests()
    {
        Host.Run.Container.BindInstance<IAdvertisingService>(_ads);
        _player.AwaitReady();
        _player.Flow.Started += () => _starts++;
        _player.Type(LosingWord);
    }

    private HeadlessHost Host => _player.Host;

    private FailWindow FailWindow => _player.Find<FailWindow>();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void One_click_and_a_second_and_a_half_lead_to_a_row_that_takes_keys()
    {
        Assert.Equal(Outcome.Lost, _player.Drop());
        var failedAt = Time.SinceStartup;

        _player.Restart();
        _player.Tap(KeyCode.Backspace);

        // One character less than the losing word proves both that the word was kept and that the
        // key was accepted.
        Assert.Equal(LosingWord[..^1], _player.Row);
        Assert.InRange(Time.SinceStartup - failedAt, 0, 1.5);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 0.05f)]
    [InlineData(1, 0.2f)]
    [InlineData(3, 0.35f)]
    public void A_double_click_where_the_start_key_was_restarts_once_and_drops_nothing(int failures, float gap)
    {
        Host.Advance(0.5f);
        // The place of the key is noted while the game window still shows it, as the clicks come
        // after the fail window has taken over.
        var pointer = _player.Key(KeyCode.Return).SceneObject.Rect.Bounds.Center;
        Lose(failures);
        // Losing three times includes two restarts, which must not count towards the one expected
        // below.
        _starts = 0;

        Host.Click(pointer);
        Host.Advance(gap);
        Host.Click(pointer);
        Host.Advance(1);

        Assert.Equal(1, _starts);
        Assert.True(_player.IsReady);
    }

    [Fact]
    public void No_frame_between_two_attempts_shows_the_main_window()
    {
        var main = _player.Find<MainWindow>().SceneObject;
        Lose(times: 1);

        Host.Click(FailWindow.RestartButtons[0]);
        // The condition runs on every step of the wait, so the check inside it covers each frame
        // up to the new attempt and not just the last.
        Host.AdvanceUntil(() =>
        {
            Assert.False(main.IsActive);
            return _player.IsReady;
        });
    }

    [Fact]
    public void A_main_window_that_is_left_standing_offers_its_start_button_only_after_a_while()
    {
        _player.Resolve<UISystem>().ShowWindow<MainWindow>();
        // Half a second after the request the click is still refused; with 1.5 more, two seconds
        // in all, it is accepted.
        Host.Advance(0.5f);
        var start = _player.Find<MainWindow>().SceneObject.FindAll<Button>()[0];

        Host.Click(start);
        Assert.Equal(0, _starts);

        Host.Advance(1.5f);
        Host.Click(start);
        Assert.Equal(1, _starts);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_tap_already_on_its_way_as_the_fail_window_appears_presses_nothing_on_it(int failures)
    {
        // For three failures, two are played out first and the third is left to the drop below,
        // whose fail window must be caught the moment it appears.
        if (failures > 1)
        {
            Lose(failures - 1);
            _player.Restart();
        }

        _starts = 0;
        Assert.Equal(Outcome.Lost, _player.Drop());
        Host.AdvanceUntil(() => FailWindow.SceneObject.IsActive);
        // The skip comes first in the search, so the third failure tests the skip button and the
        // first tests the restart.
        var offered = FailWindow.SkipButtons.Concat(FailWindow.RestartButtons).First(IsShown);

        Host.Click(offered);
        Host.Advance(0.5f);
        Assert.Equal((0, 0), (_starts, _ads.Requests.Count));
        Assert.IsType<FailWindow>(_player.Window);

        Host.Click(offered);
        Host.Advance(1);
        // The accepted click either restarts or requests an ad, depending on the button, so the
        // sum is 1 in both cases.
        Assert.Equal(1, _starts + _ads.Requests.Count);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_skip_is_offered_from_the_third_failure_and_a_restart_always(int failures, bool isOffered)
    {
        Lose(failures);

        Assert.Equal(isOffered, FailWindow.SkipButtons[0].IsActiveAndEnabled);
        Assert.Single(FailWindow.RestartButtons, button => button.IsActiveAndEnabled);
    }

    [Fact]
    public void A_declined_ad_is_no_dead_end_and_a_watched_one_wins_the_level()
    {
        Lose(times: 3);
        Host.Click(FailWindow.SkipButtons[0]);
        _ads.Close(isEarned: false);
        Host.Click(FailWindow.SkipButtons[0]);
        // A single entry shows that the second click, made after the ad was declined, sent no
        // further request.
        Assert.Equal(["ad_rewarded_level_skip"], _ads.Requests);

        _player.Restart();
        Lose(times: 1);
        Host.Click(FailWindow.SkipButtons[0]);
        _ads.Close(isEarned: true);

        Assert.Equal(1, _player.User.LevelIndex);
    }

    private static bool IsShown(Button button) => button.IsActiveAndEnabled;

    /// <summary>Ends on the fail window, at rest.</summary>
    private void Lose(int times)
    {
        for (var i = 0; i < times; i++)
        {
            if (i > 0)
            {
                _player.Restart();
            }

            Assert.Equal(Outcome.Lost, _player.Drop());
        }

        // A second of rest takes the fail window past the time in which it ignores clicks.
        Host.Advance(1);
    }
}
