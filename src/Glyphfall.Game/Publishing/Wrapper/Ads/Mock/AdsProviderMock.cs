/*
 * Imitates an ad provider with panels that are built once and then switched on and off. Initialize
 * must come before a banner or panel is shown or hidden, since it creates the items. A show
 * request checks the settings and activates an item; the click handlers hide it again and report
 * through the callbacks. While ProviderMock.ShowAds is off, a rewarded request, or an interstitial
 * that passes the delay, reports its closing at once without a panel.
 */
using Uni.Wrapper.Other;
using Uni.Wrapper.Rate;

namespace Uni.Wrapper.Ads;

/// <summary>Draws grey stand-ins for the three kinds of ad. <see cref="ProviderMock"/> holds its settings.</summary>
public sealed partial class AdsProviderMock : Component, IAdsProvider
{
    /// <summary>
    /// InitMockGui fills these three in; using one before that throws.
    /// </summary>
    private MockGuiItem _mockBanner = null!;
    private MockGuiItem _mockInterstitial = null!;
    private MockRewardedItem _mockRewarded = null!;

    // Starting at 0 also keeps interstitials out of the run's first seconds.
    private double _lastTimeShowAd;

    /// <summary>
    /// Each kind has a bit of its own, so kinds can be combined: Banner with Rewarded is 5, in
    /// which HasFlag finds no Interstitial.
    /// </summary>
    [Flags]
    public enum MockAds
    {
        Banner = 1,
        Interstitial = 2,
        Rewarded = 4,
    }

    /// <summary>The kinds that it reports as available.</summary>
    public MockAds MockAdsReady { get; set; } = MockAds.Banner | MockAds.Interstitial | MockAds.Rewarded;

    Action? IAdsProvider.InterstitialClose { get; set; }

    Action<bool>? IAdsProvider.RewardedStateClose { get; set; }

    bool IAdsProvider.IsBannerEnable { get; set; } = true;

    bool IAdsProvider.IsInterstitialEnable { get; set; } = true;

    bool IAdsProvider.IsRewardedEnable { get; set; } = true;

    private IAdsProvider Self => this;

    void IAdsProvider.Initialize() => InitMockGui();

    void IAdsProvider.ShowBanner()
    {
        if (!Self.IsBannerEnable || !MockAdsReady.HasFlag(MockAds.Banner))
        {
            return;
        }

        // The stored value is read at each request, so the banner can appear as soon as it is no
        // longer 0, without a new start.
        if (Preferences.GetInt(RateUsProviderMock.SHOW_RATE_US_DEV_BUILD) == 0)
        {
            Log.Warning($"{Constants.ADS_TAG} Cant ShowBanner. "
                + "Banner will activated only after call UniWrapper.RateUsManager.ShowRateUs()");
            return;
        }

        // Placing it at each showing makes it follow the safe area and stage size of that moment.
        PlaceBanner();
        _mockBanner.IsActive = true;
    }

    void IAdsProvider.HideBanner() => _mockBanner.IsActive = false;

    bool IAdsProvider.IsInterstitialAvailable(string placement) => MockAdsReady.HasFlag(MockAds.Interstitial);

    public bool IsInterstitialAvailable(string placement, Action? onCloseCallback) => true;

    bool IAdsProvider.IsRewardedAvailable(string placement) => MockAdsReady.HasFlag(MockAds.Rewarded);

    void IAdsProvider.ShowRewardedVideo(string placement)
    {
        // Set before the checks, so even a rewarded request that shows nothing holds back the next
        // interstitial.
        _lastTimeShowAd = Time.RealSinceStartup;
        if (!ProviderMock.ShowAds)
        {
            Self.RewardedStateClose?.Invoke(true);
        }
        else if (Self.IsRewardedEnable && Self.IsRewardedAvailable(placement))
        {
            _mockRewarded.IsActive = true;
        }
    }

    bool IAdsProvider.ShowInterstitial(string placement)
    {
        // Ask once for each request: a pass resets the clock, so a second check right after it
        // would meet a fresh gap.
        if (!CanShowAdByDelay(MockAds.Interstitial))
        {
            return false;
        }

        if (!ProviderMock.ShowAds)
        {
            // The callback runs before the caller receives true.
            Self.InterstitialClose?.Invoke();
            return true;
        }

        if (!Self.IsInterstitialEnable || !Self.IsInterstitialAvailable(placement))
        {
            return false;
        }

        _mockInterstitial.IsActive = true;
        return true;
    }

    /// <summary>Only an interstitial has to keep the gap. Every request that passes starts the gap anew.</summary>
    private bool CanShowAdByDelay(MockAds currentAdShow)
    {
        var now = Time.RealSinceStartup;
        // With a delay of 30 and the last ad at 100, a request at 129 is refused and leaves the
        // clock alone; one at 130 passes, as 30 is not greater than 30.
        if (currentAdShow == MockAds.Interstitial && ProviderMock.DelayBetweenAds > now - _lastTimeShowAd)
        {
            return false;
        }

        _lastTimeShowAd = now;
        return true;
    }

    private void OnInterstitialCloseClick(MockGuiItem item)
    {
        // Hidden before the callback, so if a listener asks for the same kind of ad again, this
        // line does not hide the new one.
        item.IsActive = false;
        Self.InterstitialClose?.Invoke();
    }

    private void OnMockRewardedCompleteClick(MockGuiItem item)
    {
        item.IsActive = false;
        Self.RewardedStateClose?.Invoke(true);
    }

    private void OnMockRewardedClickBreakClick(MockGuiItem item)
    {
        item.IsActive = false;
        Self.RewardedStateClose?.Invoke(false);
    }
}
