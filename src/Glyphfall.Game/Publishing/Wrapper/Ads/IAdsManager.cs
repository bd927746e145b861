namespace Uni.Wrapper.Ads;

public interface IAdsManager
{
    event Action? OnInterstitialClose;

    /// <summary>A rewarded ad has closed; true when the reward was earned.</summary>
    event Action<bool>? OnRewardedStateClose;

    /// <summary>Switching it off hides the banner; switching it on shows none.</summary>
    bool IsBannerEnable { get; set; }

    bool IsInterstitialEnable { get; set; }

    /// <summary>While off, every reward is granted at once, without an ad.</summary>
    bool IsRewardedEnable { get; set; }

    void Initialize();

    void ShowBanner();

    void HideBanner();

    /// <summary>Whether the interstitial is being shown.</summary>
    bool ShowInterstitial(string placement);

    bool IsRewardedAvailable(string placement);

    bool IsInterstitialAvailable(string placement);

    void ShowRewardedVideo(string placement);
}
