/*
 * Checks the provider's switches before it asks for an ad, and raises events when the provider
 * reports that one has closed. Initialize has to come first, because the switches, the requests
 * and the availability checks all go to the provider it obtains. Once a provider is there, both
 * forms of Initialize do nothing. A closing comes back through the two private handlers, which
 * Initialize assigns to the provider.
 */
namespace Uni.Wrapper.Ads;

/// <summary>Puts the provider's three switches in front of the requests, and turns its callbacks into events.</summary>
public sealed class AdsManager : Manager<IAdsProvider>, IAdsManager
{
    public event Action? OnInterstitialClose;

    public event Action<bool>? OnRewardedStateClose;

    public bool IsBannerEnable
    {
        get => Provider.IsBannerEnable;
        set
        {
            Provider.IsBannerEnable = value;
            // ShowBanner looks at the switch only when called, so a banner already on the screen
            // has to be hidden here.
            if (!value)
            {
                HideBanner();
            }
        }
    }

    public bool IsInterstitialEnable
    {
        get => Provider.IsInterstitialEnable;
        set => Provider.IsInterstitialEnable = value;
    }

    public bool IsRewardedEnable
    {
        get => Provider.IsRewardedEnable;
        set => Provider.IsRewardedEnable = value;
    }

    public void Initialize()
    {
        if (!HasProvider)
        {
            Initialize(UniWrapper.CreateKeptObject("UniWrapperAds"));
        }
    }

    public void Initialize(SceneObject dontDestroyObject)
    {
        if (HasProvider)
        {
            return;
        }

        Provider = ProviderSet.Current.AddAds(dontDestroyObject);
        // Both callbacks are set before the provider starts, so one raised during its start
        // already reaches the events.
        Provider.InterstitialClose = InterstitialClose;
        Provider.RewardedStateClose = RewardedClose;
        Provider.Initialize();
    }

    public void ShowBanner()
    {
        if (IsBannerEnable)
        {
            Provider.ShowBanner();
        }
    }

    public void HideBanner() => Provider.HideBanner();

    /// <summary>
    /// While the switch is off the provider is not asked at all, so no close event follows.
    /// </summary>
    public bool ShowInterstitial(string placement) => IsInterstitialEnable && Provider.ShowInterstitial(placement);

    public bool IsRewardedAvailable(string placement) => Provider.IsRewardedAvailable(placement);

    public bool IsInterstitialAvailable(string placement) => Provider.IsInterstitialAvailable(placement);

    public void ShowRewardedVideo(string placement)
    {
        if (IsRewardedEnable)
        {
            Provider.ShowRewardedVideo(placement);
        }
        else
        {
            // The event is raised before this method returns, so listeners must have subscribed
            // before the request.
            RewardedClose(isComplete: true);
        }
    }

    private void InterstitialClose() => OnInterstitialClose?.Invoke();

    private void RewardedClose(bool isComplete) => OnRewardedStateClose?.Invoke(isComplete);
}
