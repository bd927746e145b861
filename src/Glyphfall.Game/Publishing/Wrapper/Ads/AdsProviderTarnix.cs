using Glyphfall.LocalSdk;

namespace Uni.Wrapper.Ads;

/// <summary>Hands every request to the SDK. It only stores the switches: the manager heeds them.</summary>
public sealed class AdsProviderTarnix : Component, IAdsProvider
{
    public Action? InterstitialClose { get; set; }

    public Action<bool>? RewardedStateClose { get; set; }

    public bool IsBannerEnable { get; set; } = true;

    public bool IsInterstitialEnable { get; set; } = true;

    public bool IsRewardedEnable { get; set; } = true;

    public void Initialize()
    {
    }

    public bool ShowInterstitial(string placement) =>
        Tarnix.ShowInterstitial(placement, InterstitialClose, countdown: 0);

    public bool IsInterstitialAvailable(string placement) => Tarnix.IsInterstitialAvailable(placement, countdown: 0);

    public bool IsRewardedAvailable(string placement) => Tarnix.IsRewardedAvailable(placement);

    public void ShowRewardedVideo(string placement) => Tarnix.ShowRewarded(placement, RewardedStateClose);

    public void ShowBanner() => Tarnix.ShowBanner();

    public void HideBanner() => Tarnix.HideBanner();
}
