namespace Uni.Wrapper;

/// <summary>Starts no SDK, and so is ready at once.</summary>
public sealed class ProviderMock : InitializerProvider
{
    private static readonly RunLocal<float> Delay = new(() => 30);
    private static readonly RunLocal<bool> AreAdsShown = new();

    /// <summary>The least real time, in seconds, between a mock ad and the next mock interstitial.</summary>
    public static float DelayBetweenAds
    {
        get => Delay.Value;
        set => Delay.Value = value;
    }

    /// <summary>While false, a mock interstitial or rewarded ad completes at once, unseen.</summary>
    public static bool ShowAds
    {
        get => AreAdsShown.Value;
        set => AreAdsShown.Value = value;
    }

    public override void Initialize()
    {
        CreateManagers();
        GdprManager.Initialize();
        AnalyticsManager.Initialize();
        AdsManager.Initialize();
        ConfigManager.Initialize();
        LocalizationManager.Initialize();
        RateUsManager.Initialize();
        ReportReady();
    }
}
