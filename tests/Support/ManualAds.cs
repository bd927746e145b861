namespace Glyphfall.Tests;

/// <summary>Rewarded ads that stay open until the test closes them.</summary>
internal sealed class ManualAds : IAdvertisingService
{
    private Action<bool>? _callback;

    /// <summary>The placement of every rewarded ad asked for.</summary>
    public List<string> Requests { get; } = [];

    /// <summary>The placement of every interstitial asked for.</summary>
    public List<string> Interstitials { get; } = [];

    public bool HasInterstitial { get; set; }

    public bool IsBannerShown { get; private set; }

    public void Close(bool isEarned)
    {
        (var callback, _callback) = (_callback, null);
        callback?.Invoke(isEarned);
    }

    public void Init()
    {
    }

    public void ShowRewarded(string place, Action<bool>? callback)
    {
        Requests.Add(place);
        _callback = callback;
    }

    public bool IsRewardedAvailable(string place) => true;

    public void ShowInterstitial(string place) => Interstitials.Add(place);

    public bool IsInterstitialAvailable(string place) => HasInterstitial;

    public void ShowBanner() => IsBannerShown = true;

    public void HideBanner() => IsBannerShown = false;
}
