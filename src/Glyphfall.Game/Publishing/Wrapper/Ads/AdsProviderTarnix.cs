/*
 * Turns each ad request into one call on Tarnix, and needs no preparation of its own. The close
 * callbacks go along with the requests that show an ad.
 */
using Glyphfall.LocalSdk;

namespace Uni.Wrapper.Ads;

/// <summary>Hands every request to the SDK. It only stores the switches: the manager heeds them.</summary>
public sealed class AdsProviderTarnix : Component, IAdsProvider
{
    Action? IAdsProvider.InterstitialClose { get; set; }

    Action<bool>? IAdsProvider.RewardedStateClose { get; set; }

    bool IAdsProvider.IsBannerEnable { get; set; } = true;

    bool IAdsProvider.IsInterstitialEnable { get; set; } = true;

    bool IAdsProvider.IsRewardedEnable { get; set; } = true;

    /// <summary>
    /// The members are implemented explicitly, so the class itself can reach them only through the
    /// interface.
    /// </summary>
    private IAdsProvider Self => this;

    void IAdsProvider.Initialize()
    {
    }

    /// <summary>
    /// The callback is read at the moment of the request, so assigning another later does not
    /// affect this ad.
    /// </summary>
    bool IAdsProvider.ShowInterstitial(string placement) =>
        Tarnix.ShowInterstitial(placement, Self.InterstitialClose, countdown: 0);

    bool IAdsProvider.IsInterstitialAvailable(string placement) =>
        Tarnix.IsInterstitialAvailable(placement, countdown: 0);

    bool IAdsProvider.IsRewardedAvailable(string placement) => Tarnix.IsRewardedAvailable(placement);

    void IAdsProvider.ShowRewardedVideo(string placement) => Tarnix.ShowRewarded(placement, Self.RewardedStateClose);

    void IAdsProvider.ShowBanner() => Tarnix.ShowBanner();

    void IAdsProvider.HideBanner() => Tarnix.HideBanner();
}
