/*
 * Checks how the window system queues requests, hands over their data and times the switch between
 * windows. The requests go to the real system of a running game that starts on its GameWindow.
 * Shown and Hidden events are written to a history such as "-GameWindow +FailWindow", in which
 * both order and omissions can be read.
 */
using Glyphfall.Authoring;

namespace Glyphfall.Tests.Game;

public sealed class WindowSystemTests : IDisposable
{
    private const string Key = "Key";

    private readonly Player _player = Player.On(Fixtures.Open);
    private readonly List<string> _history = [];
    private readonly UISystem _system;

    public WindowSystemTests()
    {
        _system = _player.Resolve<UISystem>();
        // Subscribed only once the player is up, so the first showing of GameWindow is not part of
        // the history.
        Window.Shown += window => _history.Add($"+{window.GetType().Name}");
        Window.Hidden += window => _history.Add($"-{window.GetType().Name}");
    }

    private string History => string.Join(' ', _history);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Requests_wait_for_the_hide_and_run_in_the_order_made()
    {
        var game = _player.Find<GameWindow>();

        _system.ShowWindow<FailWindow>(new() { [Key] = 1 });
        _system.ShowWindow<MainWindow>(new() { [Key] = 2 });
        _system.ShowWindow<GameWindow>();
        _player.Host.Advance(game.HideTime / 2);

        Assert.Equal("", History);
        Assert.True(game.SceneObject.IsActive);
        // Halfway through the hide nothing has switched yet, but the data of the first request is
        // already in place. That of the second, the value 2, arrives only at its own turn.
        Assert.Equal(1, _system.Data[Key]);

        _player.Host.Advance(1);

        Assert.Equal("-GameWindow +FailWindow -FailWindow +MainWindow -MainWindow +GameWindow", History);
        Assert.Equal(2, _system.Data[Key]);
    }

    [Fact]
    public void A_request_for_the_window_that_is_current_at_its_turn_does_nothing_and_merges_nothing()
    {
        _system.ShowWindow<FailWindow>(new() { [Key] = 1 });
        _system.ShowWindow<FailWindow>(new() { [Key] = 2 });
        _player.Host.Advance(1);

        Assert.Equal("-GameWindow +FailWindow", History);
        // When the second request gets its turn, FailWindow is already current, so the request is
        // skipped whole and the value stays 1.
        Assert.Equal(1, _system.Data[Key]);
    }

    [Fact]
    public void A_request_for_an_unknown_window_is_an_error_that_holds_up_no_other()
    {
        // The error has to be announced before it occurs, and the request behind it must still be
        // served.
        _player.Host.ExpectError(nameof(UnknownWindow));

        _system.ShowWindow<UnknownWindow>(new() { [Key] = 1 });
        _system.ShowWindow<FailWindow>();
        _player.Host.Advance(1);

        Assert.IsType<FailWindow>(_system.CurrentWindow);
        Assert.False(_system.Data.ContainsKey(Key));
    }

    [Fact]
    public void Going_back_leaves_no_window_and_the_next_one_shows_at_once()
    {
        _system.ReturnToPreviousWindow();
        _player.Host.Advance(1);
        _system.ShowWindow<GameWindow>();
        // Asking again for the window just left adds nothing. The request for FailWindow below
        // shows without any time advanced, since there is no window to hide first.
        Assert.Equal("-GameWindow", History);

        _system.ShowWindow<FailWindow>();

        Assert.Equal("-GameWindow +FailWindow", History);
    }

    [Fact]
    public void A_window_that_appears_takes_clicks_only_once_it_has_eased_in()
    {
        var game = _player.Find<GameWindow>();
        var key = _player.Key(KeyCode.T);

        _system.ShowWindow<MainWindow>();
        _system.ShowWindow<GameWindow>();
        // The event is raised as the window begins to ease in, so at this point the key is visible
        // but still out of reach until ShowTime has passed.
        _player.Host.AdvanceUntil(() => History.EndsWith("+GameWindow", StringComparison.Ordinal));
        Assert.False(Player.IsWithinReach(key));

        _player.Host.Advance(game.ShowTime);
        Assert.True(Player.IsWithinReach(key));
    }

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_the_default()
    {
        // A string is stored where the fail window expects another type. It falls back to the
        // default, under which the skip button stays hidden.
        _system.ShowWindow<FailWindow>(new() { [UIDataKeys.InterstitialPopupKey] = "a placement" });
        _player.Host.Advance(1);

        Assert.False(_player.Find<FailWindow>().SkipButtons[0].IsActiveAndEnabled);
    }

    private sealed class UnknownWindow : Window
    {
        public override bool IsPopup => false;
    }
}
