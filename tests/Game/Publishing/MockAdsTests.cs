/*
 * Exercises the mock advertisements through the two layers that the game can use: the service,
 * which takes a callback for each request, and the manager below it, which reports through events.
 * Both act on the same mock provider, whose static settings decide what is ready, whether a screen
 * appears and how far apart ads must be. The tests step time and click through the headless host,
 * then look at which mock screens are up and what was reported.
 */
using Glyphfall.Game.Publishing;
using Uni.Wrapper;
using Uni.Wrapper.Ads;

namespace Glyphfall.Tests.Game;

public sealed class MockAdsTests : IDisposable
{
    private const string Place = "anywhere";

    private readonly HeadlessHost _host = new();
    private readonly List<bool> _rewards = [];
    private readonly IAdvertisingService _service;
    private readonly IAdsManager _manager;

    /// <summary>
    /// The host comes from a field initializer and so exists before this body runs. The order
    /// inside matters too: the service and the manager are there to fetch only after the start.
    /// </summary>
    public MockAdsTests()
    {
        PublishingSetup.Start(PublishingMode.Mock, dataFolder: null);
        _service = AdvertisingServiceController.GetService(_host.Run.Container);
        _manager = UniWrapper.AdsManager!;
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("Complete", true)]
    [InlineData("X", true)]
    [InlineData("Break", false)]
    public void A_rewarded_ad_stays_until_a_button_decides_the_reward(string button, bool isEarned)
    {
        _service.ShowRewarded(Place, _rewards.Add);
        // The middle of the screen holds no button, so this click must neither close the ad nor
        // decide anything.
        _host.Click(Vector2.Zero);
        Assert.Equal(["Rewarded"], MockAdScreen.Shown);
        Assert.Empty(_rewards);

        _host.Click(MockAdScreen.Caption(button));

        Assert.Empty(MockAdScreen.Shown);
        Assert.Equal([isEarned], _rewards);
    }

    [Fact]
    public void A_request_that_finds_no_ad_is_refused_and_leaves_the_last_callback_in_place()
    {
        var refusals = new List<bool>();
        _service.ShowRewarded(Place, _rewards.Add);

        // With only the banner marked as ready, the second request finds no rewarded ad, although
        // the first one is still on the screen.
        MockAdScreen.Provider.MockAdsReady = AdsProviderMock.MockAds.Banner;
        _service.ShowRewarded(Place, refusals.Add);
        _host.Click(MockAdScreen.Caption("Complete"));
        ((IAdsProvider)MockAdScreen.Provider).RewardedStateClose!(false);

        Assert.Equal([false], refusals);
        // The first request gets true from the button and then false from the close event raised
        // by hand, which proves that its callback was still the one attached.
        Assert.Equal([true, false], _rewards);
    }

    /// <summary>
    /// The distance lies between 29 and 31 seconds. A refused attempt does not restart the count
    /// (29 + 2 is enough), but a rewarded ad does: 40 seconds after the interstitial is still too
    /// soon, because only 20 have passed since the reward.
    /// </summary>
    [Fact]
    public void An_interstitial_keeps_its_distance_from_the_start_and_from_every_other_ad()
    {
        var closes = 0;
        _manager.OnInterstitialClose += () => closes++;
        // Without screens an ad ends at once, so the closes and the reward arrive with no click.
        ProviderMock.ShowAds = false;

        Assert.False(ShowsAfter(29));
        Assert.True(ShowsAfter(2));
        Assert.False(ShowsAfter(20));
        _service.ShowRewarded(Place, _rewards.Add);
        Assert.False(ShowsAfter(20));
        Assert.True(ShowsAfter(11));

        Assert.Equal(2, closes);
        Assert.Equal([true], _rewards);
        Assert.Empty(MockAdScreen.Shown);

        bool ShowsAfter(float seconds)
        {
            _host.Advance(seconds);
            return _manager.ShowInterstitial(Place);
        }
    }

    [Fact]
    public void The_banner_waits_for_the_first_rating_request()
    {
        _service.ShowBanner();
        Assert.Empty(MockAdScreen.Shown);
        Assert.StartsWith("[Ads] Cant ShowBanner.", Assert.Single(_host.Entries).Message);

        RateUsServiceController.GetService(_host.Run.Container).ShowRateUs();
        Assert.Empty(MockAdScreen.Shown);

        // The rating request only lifts the ban, so the banner has to be asked for again.
        _service.ShowBanner();
        Assert.Equal(["Banner"], MockAdScreen.Shown);
    }

    [Fact]
    public void A_kind_that_is_switched_off_shows_nothing_and_its_reward_is_free()
    {
        // Removes the other grounds for refusal, the distance between ads and the wait for a
        // rating request, so that only the switches can explain an empty screen.
        ProviderMock.DelayBetweenAds = 0;
        UniWrapper.RateUsManager!.ShowRateUs();
        // Put up before the switch is turned, so the empty screen below also shows that a banner
        // already there goes away.
        _service.ShowBanner();

        _manager.IsBannerEnable = _manager.IsInterstitialEnable = _manager.IsRewardedEnable = false;
        _service.ShowBanner();
        _service.ShowInterstitial(Place);
        _service.ShowRewarded(Place, _rewards.Add);

        Assert.Empty(MockAdScreen.Shown);
        Assert.Equal([true], _rewards);
        Assert.True(_service.IsInterstitialAvailable(Place));
    }

    [Fact]
    public void A_kind_that_is_not_ready_shows_nothing_and_reports_nothing()
    {
        ProviderMock.DelayBetweenAds = 0;
        UniWrapper.RateUsManager!.ShowRateUs();
        // Listens to the manager itself, which stays silent here, whereas the service answers a
        // refused request with false.
        _manager.OnRewardedStateClose += _rewards.Add;
        MockAdScreen.Provider.MockAdsReady = default;

        _manager.ShowBanner();
        _manager.ShowRewardedVideo(Place);

        Assert.False(_manager.ShowInterstitial(Place));
        Assert.Empty(MockAdScreen.Shown);
        Assert.Empty(_rewards);
        Assert.True(MockAdScreen.Provider.IsInterstitialAvailable(Place, onCloseCallback: null));
    }

    [Fact]
    public void The_safe_area_is_measured_on_the_reference_screen()
    {
        // As on a screen 1334 high whose safe part runs from 68 to 1268.
        const float scale = Stage.Height / 1334;
        // The stage has its origin in the middle, hence the 667, half of 1334. The result is
        // measured from the corner on a screen half as high, so 68 becomes 34 and the height of
        // 1200 becomes 600.
        Device.Display.SafeArea = new Bounds(new(-540, (68 - 667) * scale), new(540, (1268 - 667) * scale));

        var area = AdsProviderMock.SafeArea();

        Assert.Equal(0, Vector2.Distance(new(0, 34), area.Min), tolerance: 0.01);
        Assert.Equal(0, Vector2.Distance(new(375, 600), area.Size), tolerance: 0.01);
    }
}
