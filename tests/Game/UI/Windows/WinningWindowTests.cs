/*
 * Checks how the game moves on after a level: through an interstitial window that waits out a
 * delay, or a result window left by a click, with its coin counter. The tests advance a headless
 * host's clock themselves. The constructor binds fake ads before the first wait and subscribes
 * after it, so _loads leaves out the first level's load.
 */
using Glyphfall.Authoring;
using Glyphfall.Content;

namespace Glyphfall.Tests.Game;

public sealed class WinningWindowTests : IDisposable
{
    private const string Placement = "ad_interstitial_level_complete";

    private readonly ManualAds _ads = new();
    private readonly Player _player = new(
        new GameOptions { Campaign = new([[new("open", Fixtures.Open)]]) }, Player.SavedAt(level: 1, coins: 120));

    private int _loads;

    public WinningWindowTests()
    {
        Host.Run.Container.BindInstance<IAdvertisingService>(_ads);
        _player.AwaitReady();
        _player.Flow.Loaded += () => _loads++;
    }

    private HeadlessHost Host => _player.Host;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_interstitial_window_waits_then_loads_the_next_level_and_asks_for_the_ad()
    {
        _ads.HasInterstitial = true;
        _player.Type("T");
        _player.Drop();
        Host.AdvanceUntil(() => _player.Window is InterstitialWindow);

        // Stops a tenth of a second short of the window's own delay, when neither the load nor the
        // ad request may have happened.
        Host.Advance(_player.Find<InterstitialWindow>().InterstitialDelay - 0.1f);
        Assert.Equal(0, _loads);
        Assert.Empty(_ads.Interstitials);

        _player.AwaitReady();
        Assert.Equal(1, _loads);
        Assert.Equal([Placement], _ads.Interstitials);
        Assert.Equal("Level 2", _player.Find<LevelLabel>().SceneObject.Get<Label>().Text);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_result_window_shows_the_balance_and_leads_on_by_way_of_any_ad(bool hasInterstitial, int ads)
    {
        _ads.HasInterstitial = hasInterstitial;
        var window = ShowResult();
        Assert.Equal("120", CoinLabel().Text);
        Assert.Equal([HapticKind.MediumImpact], Host.Vibrations);

        Host.Click(window.FindAll<Button>().Single());
        Host.Advance(2);

        // The next level loads either way, and only the ad count varies: (1, 1) with an ad
        // available, (1, 0) without.
        Assert.Equal((1, ads), (_loads, _ads.Interstitials.Count));
        Assert.IsType<GameWindow>(_player.Window);
    }

    [Fact]
    public void The_coin_counter_punches_and_counts_up_from_what_it_showed_last()
    {
        ShowResult();
        // The 50 is added to the saved 120, hence the final 170. After 0.1 seconds 12 of the 50
        // are counted, giving 132; by 0.45 seconds both count and punch are over.
        _player.User.SetCurrency(CurrencyType.Coin, 50);

        _player.Find<UICurrencyItem>().Refresh(isImmediately: false);
        Host.Advance(0.1f);
        Assert.Equal("132", CoinLabel().Text);
        Assert.True(CoinLabel().Transform.LocalScale.X > 1);

        Host.Advance(0.35f);
        Assert.Equal("170", CoinLabel().Text);
        Assert.Equal(Vector2.One, CoinLabel().Transform.LocalScale);
    }

    /// <summary>
    /// Opens the window directly, without winning a level, so the balance is still the saved 120.
    /// </summary>
    private SceneObject ShowResult()
    {
        _player.Resolve<UISystem>().ShowWindow<ResultWindow>();
        Host.Advance(0.5f);
        return _player.Find<ResultWindow>().SceneObject;
    }

    private Label CoinLabel() => _player.Find<UICurrencyItem>().SceneObject.FindAll<Label>().Single();
}
