/*
 * Pairs each concern with a factory for its provider, in one set for the SDK and one for mocks.
 * The config, consent, localization and rating managers call their factory on Current in their
 * first Initialize and keep the result, so a later change of Current does not reach them.
 */
using Glyphfall.LocalSdk;
using Uni.Wrapper.Ads;
using Uni.Wrapper.Analytics;
using Uni.Wrapper.Config;
using Uni.Wrapper.GDPR;
using Uni.Wrapper.Localization;
using Uni.Wrapper.Rate;
using Uni.Wrapper.Reachability;

namespace Uni.Wrapper;

/// <summary>Which provider serves each concern. Those that are components are added to the given object.</summary>
public sealed record ProviderSet(
    Func<SceneObject, IInitializerProvider> AddInitializer,
    Func<SceneObject, IAdsProvider> AddAds,
    Func<SceneObject, IAnalyticsProvider> AddAnalytics,
    Func<SceneObject, IConfigProvider<TarnixGameConfig>> AddConfig,
    Func<SceneObject, ILocalizationProvider> AddLocalization,
    Func<IGDPRProvider> CreateGdpr,
    Func<IRateUsProvider> CreateRateUs,
    Func<IInternetReachabilityProvider> CreateReachability)
{
    /// <summary>
    /// Holds only factories, so building this set creates no provider and touches no SDK.
    /// </summary>
    public static readonly ProviderSet Sdk = new(
        home => home.Add(new ProviderTarnix()),
        home => home.Add(new AdsProviderTarnix()),
        home => home.Add(new AnalyticsProviderTarnix()),
        home => home.Add(new ConfigControllerTarnix()),
        home => home.Add(new LocalizationControllerTarnix()),
        () => new GDPRProviderTarnix(),
        () => new RateUsProviderTarnix(),
        () => new InternetReachabilityTarnix());

    /// <summary>
    /// ConfigProviderMock implements two config interfaces; this slot uses the TarnixGameConfig
    /// one, whose GetConfig builds a new record on each call.
    /// </summary>
    public static readonly ProviderSet Mock = new(
        home => home.Add(new ProviderMock()),
        home => home.Add(new AdsProviderMock()),
        home => home.Add(new AnalyticsProviderMock()),
        home => home.Add(new ConfigProviderMock()),
        home => home.Add(new LocalizationProviderMock()),
        () => new DGPRProviderMock(),
        () => new RateUsProviderMock(),
        () => new InternetReachabilityProviderMock());

    /// <summary>
    /// Falls back to the SDK set unless another is assigned.
    /// </summary>
    private static readonly RunLocal<ProviderSet> Chosen = new(() => Sdk);

    /// <summary>Read as the wrapper is installed, so it must be set before that.</summary>
    public static ProviderSet Current
    {
        get => Chosen.Value;
        set => Chosen.Value = value;
    }
}
