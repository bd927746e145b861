using Uni.Wrapper.Other;
using Uni.Wrapper.Rate;

namespace Uni.Wrapper.Ads;

/// <summary>Draws grey stand-ins for the three kinds of ad. <see cref="ProviderMock"/> holds its settings.</summary>
public sealed class AdsProviderMock : Component, IAdsProvider
{
    private const int SortOrder = 15;

    private MockGuiItem _mockBanner = null!;
    private MockGuiItem _mockInterstitial = null!;
    private MockRewardedItem _mockRewarded = null!;

    // Starting at 0 also keeps interstitials out of the run's first seconds.
    private double _lastTimeShowAd;

    /// <summary>The kinds that it reports as available.</summary>
    public MockAds MockAdsReady { get; set; } = MockAds.Banner | MockAds.Interstitial | MockAds.Rewarded;

    public Action? InterstitialClose { get; set; }

    public Action<bool>? RewardedStateClose { get; set; }

    public bool IsBannerEnable { get; set; } = true;

    public bool IsInterstitialEnable { get; set; } = true;

    public bool IsRewardedEnable { get; set; } = true;

    /// <summary>The safe area on the mock's reference screen, from its bottom left corner.</summary>
    public static Bounds SafeArea() => Device.Display.SafeArea.Transformed(
        Matrix3x2.CreateTranslation(Stage.Size / 2) * Matrix3x2.CreateScale(MockAdsGui.ReferenceScreen / Stage.Size));

    public void Initialize() => InitMockGui();

    public void ShowBanner()
    {
        if (!IsBannerEnable || !MockAdsReady.HasFlag(MockAds.Banner))
        {
            return;
        }

        if (Preferences.GetInt(RateUsProviderMock.ShowRateUsDevBuild) == 0)
        {
            Log.Warning($"{Constants.AdsTag} Cant ShowBanner. "
                + "Banner will activated only after call UniWrapper.RateUsManager.ShowRateUs()");
            return;
        }

        MockAdsGui.PlaceBanner(_mockBanner);
        _mockBanner.IsActive = true;
    }

    public void HideBanner() => _mockBanner.IsActive = false;

    public bool IsInterstitialAvailable(string placement) => MockAdsReady.HasFlag(MockAds.Interstitial);

    public bool IsInterstitialAvailable(string placement, Action? onCloseCallback) => true;

    public bool IsRewardedAvailable(string placement) => MockAdsReady.HasFlag(MockAds.Rewarded);

    public void ShowRewardedVideo(string placement)
    {
        _lastTimeShowAd = Time.RealSinceStartup;
        if (!ProviderMock.ShowAds)
        {
            RewardedStateClose?.Invoke(true);
        }
        else if (IsRewardedEnable && IsRewardedAvailable(placement))
        {
            _mockRewarded.IsActive = true;
        }
    }

    public bool ShowInterstitial(string placement)
    {
        if (!CanShowAdByDelay(MockAds.Interstitial))
        {
            return false;
        }

        if (!ProviderMock.ShowAds)
        {
            InterstitialClose?.Invoke();
            return true;
        }

        if (!IsInterstitialEnable || !IsInterstitialAvailable(placement))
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
        if (currentAdShow == MockAds.Interstitial && ProviderMock.DelayBetweenAds > now - _lastTimeShowAd)
        {
            return false;
        }

        _lastTimeShowAd = now;
        return true;
    }

    private void InitMockGui()
    {
        var canvas = SceneObject.Add(new SceneObject("MockAds") { new Canvas { SortOrder = SortOrder } });
        _mockBanner = MockAdsGui.CreateBanner(canvas);
        _mockInterstitial = MockAdsGui.CreateInterstitial(canvas, OnInterstitialCloseClick);

        // Closing counts as having watched to the end; only "Break" forfeits the reward.
        _mockRewarded = MockAdsGui.CreateRewarded(
            canvas,
            closeClick: OnMockRewardedCompleteClick,
            breakClick: OnMockRewardedClickBreakClick,
            completeClick: OnMockRewardedCompleteClick);
    }

    private void OnInterstitialCloseClick(MockGuiItem item)
    {
        item.IsActive = false;
        InterstitialClose?.Invoke();
    }

    private void OnMockRewardedCompleteClick(MockGuiItem item)
    {
        item.IsActive = false;
        RewardedStateClose?.Invoke(true);
    }

    private void OnMockRewardedClickBreakClick(MockGuiItem item)
    {
        item.IsActive = false;
        RewardedStateClose?.Invoke(false);
    }
}
