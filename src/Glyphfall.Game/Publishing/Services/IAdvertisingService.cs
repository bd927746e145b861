namespace Project.Service;

public interface IAdvertisingService
{
    void Init();

    /// <summary>The callback learns whether the reward was earned.</summary>
    void ShowRewarded(string place, Action<bool>? callback);

    bool IsRewardedAvailable(string place);

    void ShowInterstitial(string place);

    bool IsInterstitialAvailable(string place);

    void ShowBanner();

    void HideBanner();
}
