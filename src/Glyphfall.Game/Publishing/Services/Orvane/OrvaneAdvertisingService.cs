using Uni.Wrapper;

namespace Project.Service;

public sealed class OrvaneAdvertisingService : IAdvertisingService
{
    // Kept after it has run: every close that the SDK reports goes to the last request that found an ad.
    private Action<bool>? _callback;

    public void Init() => _ = SubscribeWhenReady();

    public void ShowRewarded(string place, Action<bool>? callback)
    {
        if (!IsRewardedAvailable(place))
        {
            callback?.Invoke(false);
            return;
        }

        // Stored first, since the ad may close before the call returns.
        _callback = callback;
        UniWrapper.AdsManager?.ShowRewardedVideo(place);
    }

    public bool IsRewardedAvailable(string place) => UniWrapper.AdsManager?.IsRewardedAvailable(place) ?? false;

    public void ShowInterstitial(string place)
    {
        if (IsInterstitialAvailable(place))
        {
            UniWrapper.AdsManager?.ShowInterstitial(place);
        }
    }

    public bool IsInterstitialAvailable(string place) => UniWrapper.AdsManager?.IsInterstitialAvailable(place) ?? false;

    public void ShowBanner() => UniWrapper.AdsManager?.ShowBanner();

    public void HideBanner() => UniWrapper.AdsManager?.HideBanner();

    private async Job SubscribeWhenReady()
    {
        await Wait.Until(() => UniWrapper.IsInitialized);
        UniWrapper.AdsManager?.OnRewardedStateClose += AdsManager_OnRewardedStateClose;
    }

    private void AdsManager_OnRewardedStateClose(bool isComplete) => _callback?.Invoke(isComplete);
}
