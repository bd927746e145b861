/*
 * Answers ad requests in runs that do not use the publishing wrapper.
 */
namespace Project.Service;

/// <summary>Shows nothing, and grants every reward at once.</summary>
public sealed class DefaultAdvertisingService : IAdvertisingService
{
    public void Init()
    {
    }

    /// <summary>
    /// The callback runs before this call returns, so the caller's state must be ready beforehand.
    /// </summary>
    public void ShowRewarded(string place, Action<bool>? callback) => callback?.Invoke(true);

    /// <summary>
    /// True, so that callers who check first still reach the reward.
    /// </summary>
    public bool IsRewardedAvailable(string place) => true;

    public void ShowInterstitial(string place)
    {
    }

    public bool IsInterstitialAvailable(string place) => true;

    public void ShowBanner()
    {
    }

    public void HideBanner()
    {
    }
}
