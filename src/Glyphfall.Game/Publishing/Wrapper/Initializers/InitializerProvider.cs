/*
 * Gives the concrete initializers their shared manager properties and readiness event. A subclass
 * that starts an SDK calls CreateManagers, initialises the managers it needs, and then calls
 * ReportReady. Until CreateManagers has run, the manager properties are null unless set from
 * outside.
 */
using System.Diagnostics.CodeAnalysis;
using Uni.Wrapper.Ads;
using Uni.Wrapper.Analytics;
using Uni.Wrapper.Config;
using Uni.Wrapper.GDPR;
using Uni.Wrapper.Localization;
using Uni.Wrapper.Other;
using Uni.Wrapper.Rate;
using Uni.Wrapper.Reachability;

namespace Uni.Wrapper;

/// <summary>Holds the managers, so that a provider need only say how it starts them.</summary>
public abstract class InitializerProvider : Component, IInitializerProvider
{
    public event Action? OnInitialized;

    public IAdsManager? AdsManager { get; set; }

    public IAnalyticsManager? AnalyticsManager { get; set; }

    public IConfigManager? ConfigManager { get; set; }

    public ILocalizationManager? LocalizationManager { get; set; }

    public IGDPRManager? GdprManager { get; set; }

    public IRateUsManager? RateUsManager { get; set; }

    public Common? Common { get; set; }

    public InternetReachabilityManager? InternetReachabilityManager { get; set; }

    public abstract void Initialize();

    /// <summary>
    /// Only constructs the managers; each still needs its own Initialize. The attributes let a
    /// subclass use the six listed ones without null checks afterwards.
    /// </summary>
    [MemberNotNull(nameof(GdprManager), nameof(AdsManager), nameof(AnalyticsManager))]
    [MemberNotNull(nameof(ConfigManager), nameof(LocalizationManager), nameof(RateUsManager))]
    protected void CreateManagers()
    {
        GdprManager = new GDPRManager();
        AdsManager = new AdsManager();
        AnalyticsManager = new AnalyticsManager();
        ConfigManager = new ConfigManager();
        LocalizationManager = new LocalizationManager();
        RateUsManager = new RateUsManager();
        InternetReachabilityManager = new InternetReachabilityManager();
        Common = new Common();
    }

    /// <summary>
    /// Subclasses cannot raise the base class's event themselves. A handler added after this call
    /// is not told, so subscribe before Initialize.
    /// </summary>
    protected void ReportReady() => OnInitialized?.Invoke();
}
