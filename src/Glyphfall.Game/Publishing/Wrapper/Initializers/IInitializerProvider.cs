using Uni.Wrapper.Ads;
using Uni.Wrapper.Analytics;
using Uni.Wrapper.Config;
using Uni.Wrapper.GDPR;
using Uni.Wrapper.Localization;
using Uni.Wrapper.Other;
using Uni.Wrapper.Rate;
using Uni.Wrapper.Reachability;

namespace Uni.Wrapper;

/// <summary>Starts an SDK, and makes one manager for each concern.</summary>
public interface IInitializerProvider
{
    /// <summary>Raised at most once, when the SDK can serve calls: perhaps inside <see cref="Initialize"/>.</summary>
    event Action? OnInitialized;

    IAdsManager? AdsManager { get; set; }

    IAnalyticsManager? AnalyticsManager { get; set; }

    IConfigManager? ConfigManager { get; set; }

    ILocalizationManager? LocalizationManager { get; set; }

    IGDPRManager? GdprManager { get; set; }

    IRateUsManager? RateUsManager { get; set; }

    Common? Common { get; set; }

    InternetReachabilityManager? InternetReachabilityManager { get; set; }

    void Initialize();
}
