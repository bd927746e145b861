/*
 * Plays whole levels with the SDK, the mock or no publishing layer underneath, and checks where
 * that layer shows in the game: ads, the rating request, analytics and remote configuration. A
 * Player drives the game, and its data folder is a scratch directory that carries files both ways.
 * Remote values are written there before the player is made, and analytics are read from it
 * afterwards. The campaign has two levels, "first" and "second", so the name of a loaded sublevel
 * tells whether the authored or the remote order is in use.
 */
using System.Text.Json;
using Glyphfall.Authoring;
using Glyphfall.Content;
using Glyphfall.Game.Publishing;
using Uni.Wrapper;

namespace Glyphfall.Tests.Game;

/// <summary>The whole game over each kind of publishing layer.</summary>
public sealed class PublishedGameTests : IDisposable
{
    private static readonly Answer Winning = new() { Word = "I" };
    /// <summary>
    /// The same letter as in the winning answer, but the four spaces before it make the attempt a
    /// loss.
    /// </summary>
    private static readonly Answer Losing = new() { Word = "    I" };

    private readonly ScratchDirectory _data = new();

    public void Dispose() => _data.Dispose();

    [Theory]
    [InlineData(PublishingMode.Sdk)]
    [InlineData(PublishingMode.Mock)]
    [InlineData(PublishingMode.None)]
    public void A_level_can_be_won_and_the_next_lost_and_skipped(PublishingMode mode)
    {
        using var player = Start(mode);

        player.Win(Winning.Word);
        Assert.Equal(1, player.User.LevelIndex);

        LoseAndAskToSkip(player);
        // Only the mock puts up an ad that waits for a click. In the other modes the skip goes
        // through by itself.
        if (mode == PublishingMode.Mock)
        {
            player.Host.Click(MockAdScreen.Caption("Complete"));
        }

        player.AwaitReady();
        Assert.Equal(2, player.User.LevelIndex);
        // Compares in both directions: the file must exist with the SDK and must be absent in the
        // other modes.
        Assert.Equal(mode == PublishingMode.Sdk, File.Exists(_data.PathOf("analytics.jsonl")));
    }

    [Fact]
    public void Breaking_off_the_ad_skips_nothing_and_leaves_the_restart_working()
    {
        using var player = Start(PublishingMode.Mock);
        LoseAndAskToSkip(player);

        player.Host.Click(MockAdScreen.Caption("Break"));
        player.Restart();

        // The index is checked after the restart, so a skip granted late would show as well. The
        // win that follows proves that the abandoned ad no longer blocks play.
        Assert.Equal(0, player.User.LevelIndex);
        Assert.Equal(Outcome.Won, player.Play(Winning));
    }

    [Fact]
    public void An_interstitial_follows_a_win_and_guards_the_next_level_until_it_is_closed()
    {
        using var player = Start(PublishingMode.Mock);
        // Lets the minimum distance between ads pass first, as otherwise the interstitial would be
        // refused for coming too soon after the start.
        player.Host.Advance(ProviderMock.DelayBetweenAds);

        player.Play(Winning);
        player.Host.Advance(5);
        Assert.Equal(["Interstitial"], MockAdScreen.Shown);
        Assert.False(player.IsReady);

        player.Host.Click(MockAdScreen.Caption("X"));
        Assert.True(player.IsReady);
    }

    [Fact]
    public void The_banner_comes_with_the_rating_request_and_covers_no_control()
    {
        using var player = Start(PublishingMode.Mock);
        // One short of the setting, so that the win below raises the index to exactly the level at
        // which the rating request is due.
        player.User.LevelIndex = player.Resolve<ServiceSettings>().RateUsShowLevelIndex - 1;

        player.Win(Winning.Word);
        player.Host.Advance(1);

        var banner = MockAdScreen.BoundsOf("Banner");
        var controls = player.Window!.SceneObject.FindAll<Button>();
        // Keeps the next check from passing on an empty or wrong list: the space key has to be
        // among the controls that are compared with the banner.
        Assert.Contains(controls, control => control.SceneObject == player.Key(KeyCode.Space).SceneObject);
        Assert.DoesNotContain(controls, control => control.SceneObject.Rect.Bounds.Overlaps(banner));
    }

    [Fact]
    public void The_analytics_file_follows_the_attempts_and_counts_levels_from_1()
    {
        using var player = Start(PublishingMode.Sdk);

        player.Play(Losing);
        player.Restart();
        player.Win(Winning.Word);

        // The restart adds a second start of level 1, and the win leads on to the start of level
        // 2. LevelIndex counts from 0, so index 0 is reported as 1.
        Assert.Equal(
            [
                "trackLevelStarted(1)",
                "trackLevelFailed(1,0)",
                "trackLevelStarted(1)",
                "trackLevelCompleted(1,0)",
                "trackLevelStarted(2)",
            ],
            TrackedCalls.In(_data));
    }

    [Theory]
    [InlineData("first", null, "second first")]
    [InlineData("../first", "not in the catalogue", "first second")]
    public void The_remote_flow_orders_the_levels_unless_it_is_refused(string name, string? error, string expected)
    {
        SubLevelConfig[] flow =
        [
            new() { LevelName = "One", SubLevelNames = ["second"] },
            new() { LevelName = "Two", SubLevelNames = [name] },
        ];
        // The flow is JSON inside a string of the outer JSON, which is why it is serialized twice.
        WriteRemoteConfig(new { LevelFlowJson = JsonSerializer.Serialize(flow) });
        // Made without the Start helper, so that the expected error can be announced before the
        // game is awaited.
        using var player = new Player(Options(PublishingMode.Sdk), files: _data.Folder);
        if (error is not null)
        {
            player.Host.ExpectError(error);
        }

        player.AwaitReady();
        // Has to be read before the win, which moves the loader on to the next level.
        var opening = player.Loader.CurrentSubLevelInfo!.LevelName;
        player.Win(Winning.Word);

        // One bad name discards the whole flow: with "../first" in the second level, the valid
        // first level is dropped too, and the authored order "first second" returns.
        Assert.Equal(expected, $"{opening} {player.Loader.CurrentSubLevelInfo!.LevelName}");
    }

    [Theory]
    [InlineData(8, null)]
    [InlineData(10_000, "level \"Long\" has 10000 sublevels, and a level may have at most 8")]
    public void A_remote_level_longer_than_its_progress_shows_is_refused_before_it_slows_the_start(
        int count, string? error)
    {
        // The authored campaign opens with "first", so opening with "second" can only come from an
        // accepted remote flow. Eight sublevels are the most that is accepted.
        SubLevelConfig[] flow = [new() { LevelName = "Long", SubLevelNames = [.. Enumerable.Repeat("second", count)] }];
        WriteRemoteConfig(new { LevelFlowJson = JsonSerializer.Serialize(flow) });
        using var player = new Player(Options(PublishingMode.Sdk), files: _data.Folder);
        if (error is not null)
        {
            player.Host.ExpectError(error);
        }

        // The level loads a sublevel a frame, behind the splash.
        player.Host.AdvanceUntil(() => player.IsReady, seconds: 3);

        Assert.Equal(error is null ? "second" : "first", player.Loader.CurrentSubLevelInfo!.LevelName);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_remote_switch_decides_whether_a_new_mechanic_is_announced(int remoteValue, bool isAnnounced)
    {
        WriteRemoteConfig(new { IsMechanicsPopupEnabled = remoteValue });
        using var player = Start(PublishingMode.Sdk);
        // The item counts levels from 1 and the index from 0, so a mechanic that opens after level
        // 5 needs index 4. The win then completes just that level.
        player.User.LevelIndex = player.Find<UILevelMechanicsItem>().ItemInfo.OpenAfterLevelNumber - 1;

        player.Play(Winning);

        Assert.Equal(isAnnounced, player.Resolve<UILevelMechanicsPopup>().SceneObject.IsActive);
    }

    private static void LoseAndAskToSkip(Player player)
    {
        // Starts at 1 because the last loss comes after the loop and is not restarted, which
        // leaves the player where the skip is offered. With a setting of 3 the loop loses twice
        // and the final attempt makes three.
        for (var i = 1; i < player.Resolve<UIGameSettings>().FailCountBeforeSkipButtonAppear; i++)
        {
            Assert.Equal(Outcome.Lost, player.Play(Losing));
            player.Restart();
        }

        Assert.Equal(Outcome.Lost, player.Play(Losing));
        player.Skip();
    }

    private GameOptions Options(PublishingMode mode) => new()
    {
        Publishing = mode,
        Campaign = new([[new("first", Fixtures.Open)], [new("second", Fixtures.Open)]]),
    };

    private Player Start(PublishingMode mode) => Player.Start(Options(mode), files: _data.Folder);

    /// <summary>
    /// Call it before the player is made, because the values are taken up as the game starts.
    /// </summary>
    private void WriteRemoteConfig(object values) =>
        File.WriteAllText(_data.PathOf("remote-config.json"), JsonSerializer.Serialize(values));
}
