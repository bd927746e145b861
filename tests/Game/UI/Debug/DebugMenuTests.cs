using Glyphfall.Authoring;
using Glyphfall.Content;

namespace Glyphfall.Tests.Game;

public sealed class DebugMenuTests
{
    private readonly PreferenceStore _preferences = Player.SavedAt(level: 2, coins: 100);

    [Fact]
    public void Without_the_option_neither_panel_nor_hot_keys_exist()
    {
        using var player = Start(isDebug: false);

        Press(player, "zx");

        Assert.Empty(Scenes.FindAll<DebugConsole>());
        Assert.Equal(1, player.User.LevelIndex);
    }

    [Theory]
    [InlineData("z", 1, 3)]
    [InlineData("x", 1, 2)]
    [InlineData("ccc", 1, 1)]
    [InlineData("xxxxxxxxxxxx", 1, 2)]
    [InlineData("xxxxxxxxxxxx", 7, 2)]
    [InlineData("zxzxcxz", 9, 4)]
    [InlineData("zc", 1, 2)]
    [InlineData("zzzzzzzzzzzz", 1, null)]
    [InlineData("zzzzzzzzzzzz", 2, null)]
    [InlineData("zzzzzzzzzzzz", 7, null)]
    public void Hot_keys_at_any_pace_leave_one_sublevel_of_the_right_level(string keys, int ticks, int? level)
    {
        using var player = Start();

        Press(player, keys, ticks);
        player.Host.Advance(3);
        if (player.Resolve<UILevelMechanicsPopup>() is { SceneObject.IsActive: true } popup)
        {
            player.Host.Click(popup.CloseButton);
        }

        player.AwaitReady();
        var number = player.User.LevelIndex + 1;
        Assert.Equal(level ?? number, number);
        var subLevel = Assert.Single(Scenes.FindAll<SubLevel>(includeInactive: true));
        Assert.StartsWith($"level-{number}(", subLevel.SceneObject.Name);
        Assert.Equal(Outcome.Won, player.Play(new Answer { Word = "I" }));
    }

    [Fact]
    public void Reloading_right_after_a_loss_leaves_no_fail_window_over_the_new_attempt()
    {
        using var player = Start();
        player.Play(new Answer { Word = "     I" });

        Press(player, "x");
        player.Host.Advance(3);

        Assert.True(player.IsReady);
    }

    [Fact]
    public void Keys_pressed_during_the_start_up_break_nothing()
    {
        using var player = new Player(Options(isDebug: true), _preferences);

        Press(player, "zx");
        TogglePanel(player);
        Assert.Equal("not loaded", ValueOf("Sublevel"));
        TogglePanel(player);

        player.AwaitReady();
        Assert.Equal(1, player.User.LevelIndex);
    }

    [Fact]
    public void The_open_panel_stops_time_and_names_what_is_running()
    {
        using var player = Start();

        TogglePanel(player);
        Assert.Equal((0, "level-2", "Level 2"), (Time.Scale, ValueOf("Sublevel"), ValueOf("Level")));

        TogglePanel(player);
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData("150", 150)]
    [InlineData("zc", 100)]
    [InlineData("-5", 0)]
    public void The_coin_field_sets_the_balance_and_keeps_its_keys_to_itself(string text, int coins)
    {
        using var player = Start();
        TogglePanel(player);

        player.Host.Click(Caption("Coins"));
        Press(player, text + "\r", ticks: 2);

        Assert.Equal((coins, $"{coins}", 1), (player.User.Coins.Value, ValueOf("Coins"), player.User.LevelIndex));
        Assert.Equal(1, player.Host.KeyboardRequests);
    }

    [Fact]
    public void Clearing_the_preferences_begins_the_game_anew()
    {
        using var player = Start();
        LocalConfig.IsSoundEnabled = false;
        TogglePanel(player);

        player.Host.Click(Caption("Clear the preferences"));
        Assert.Empty(_preferences.Values);

        TogglePanel(player);
        player.Host.Advance(2);
        Assert.Equal("level-1", player.Loader.CurrentSubLevelInfo!.LevelName);
    }

    [Fact]
    public void The_other_options_reach_the_device_the_settings_and_the_windows()
    {
        using var player = Start();
        TogglePanel(player);

        player.Host.Click(Caption("Ask for the system's keyboard"));
        Assert.Equal(1, player.Host.KeyboardRequests);

        player.Host.Click(Caption("Width dots on the keys"));
        Assert.False(player.Resolve<LetterGameSettings>().IsShowPointsSizeAtKeyboard);

        player.Host.Click(Caption("Hide or show the interface"));
        var opacity = player.Window!.SceneObject.Get<FadeGroup>().Alpha;
#if FORCE_DEBUG
        Assert.Equal(0, opacity);
#else
        Assert.Equal(1, opacity);
#endif
    }

    private static GameOptions Options(bool isDebug) =>
        new() { IsDebug = isDebug, Campaign = Campaigns.Of(Enumerable.Repeat(Fixtures.Open, 16)) };

    private static void Press(Player player, string keys, int ticks = 1)
    {
        foreach (var key in keys)
        {
            player.Host.Run.Input.PressKey((KeyCode)key);
            player.Host.Tick(ticks);
        }
    }

    private static void TogglePanel(Player player)
    {
        player.Host.Run.Input.PressKey(KeyCode.F1);
        player.Host.Tick(2);
    }

    private static Label Caption(string text) =>
        Scenes.FindAll<DebugConsole>()[0].SceneObject.FindAll<Label>().Single(label => label.Text == text);

    private static string ValueOf(string caption) => Caption(caption).SceneObject.Parent!.FindAll<Label>()[^1].Text;

    private Player Start(bool isDebug = true) => Player.Start(Options(isDebug), _preferences);
}
