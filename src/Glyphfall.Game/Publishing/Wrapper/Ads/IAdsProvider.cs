namespace Uni.Wrapper.Ads;

public interface IAdsProvider
{
    Action? InterstitialClose { get; set; }

    /// <summary>Called when a rewarded ad closes, with true when the reward was earned.</summary>
    Action<bool>? RewardedStateClose { get; set; }

    bool IsBannerEnable { get; set; }

    bool IsInterstitialEnable { get; set; }

    bool IsRewardedEnable { get; set; }

    void Initialize();

    /// <summary>Whether the interstitial is being shown.</summary>
    bool ShowInterstitial(string placement);

    bool IsInterstitialAvailable(string placement);

    bool IsRewardedAvailable(string placement);

    void ShowRewardedVideo(string placement);

    void ShowBanner();

    void HideBanner();
}
