using Uni.Wrapper.Ads;
using Uni.Wrapper.Analytics;
using Uni.Wrapper.Config;
using Uni.Wrapper.GDPR;
using Uni.Wrapper.Localization;
using Uni.Wrapper.Other;
using Uni.Wrapper.Rate;
using Uni.Wrapper.Reachability;

namespace Uni.Wrapper;

/// <summary>The game's only way to a publisher's SDK. A manager is absent until the provider has made it.</summary>
public static class UniWrapper
{
    public const int Version = 2023010401;

    private static readonly RunLocal<IInitializerProvider?> Providers = new();
    private static readonly RunLocal<bool> IsReady = new();

    /// <summary>The SDK can serve calls. The managers exist before that, from the installation on.</summary>
    public static bool IsInitialized => IsReady.Value;

    public static IAdsManager? AdsManager => Providers.Value?.AdsManager;

    public static IAnalyticsManager? AnalyticsManager => Providers.Value?.AnalyticsManager;

    public static ILocalizationManager? LocalizationManager => Providers.Value?.LocalizationManager;

    public static IConfigManager? ConfigManager => Providers.Value?.ConfigManager;

    public static IGDPRManager? GdprManager => Providers.Value?.GdprManager;

    public static IRateUsManager? RateUsManager => Providers.Value?.RateUsManager;

    public static InternetReachabilityManager? InternetReachabilityManager =>
        Providers.Value?.InternetReachabilityManager;

    public static Common? Common => Providers.Value?.Common;

    /// <summary>Installs the provider of <see cref="ProviderSet.Current"/>. A second call does nothing.</summary>
    public static void Initialize()
    {
        if (Providers.Value is not null)
        {
            return;
        }

        var provider = Providers.Value = ProviderSet.Current.AddInitializer(CreateKeptObject(nameof(UniWrapper)));
        provider.OnInitialized += static () => IsReady.Value = true;
        provider.Initialize();
    }

    /// <summary>A home for a provider, which must outlive every scene.</summary>
    internal static SceneObject CreateKeptObject(string name) => Scenes.Kept.Add(new SceneObject(name));
}
