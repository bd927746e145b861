/*
 * Installs the publishing layer on a headless host and checks what its services and the static
 * UniWrapper managers answer in each mode. Most tests go through PublishingSetup.Start; two call
 * UniWrapper.Initialize themselves, to repeat it or to install a reduced ProviderSet. Settings
 * held in statics, such as TarnixApp.StartupFrames and ProviderSet.Current, are set before the
 * installation that is to use them. A check with no tick before it covers only what was done on
 * the spot.
 */
using Glyphfall.Content;
using Glyphfall.Game.Publishing;
using Glyphfall.LocalSdk;
using Uni.Wrapper;
using Uni.Wrapper.Config;
using Uni.Wrapper.GDPR;
using Uni.Wrapper.Localization;

namespace Glyphfall.Tests.Game;

public sealed class WrapperTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each row of a theory has its
    /// own host.
    /// </summary>
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(PublishingMode.Sdk)]
    [InlineData(PublishingMode.Mock)]
    [InlineData(PublishingMode.None)]
    public void Every_mode_is_ready_before_the_first_frame(PublishingMode mode)
    {
        PublishingSetup.Start(mode, dataFolder: null);

        Assert.True(InitializeServiceController.GetService(_host.Run.Container).IsInitialized);
    }

    [Fact]
    public void A_slow_SDK_is_waited_for_and_then_grants_rewards()
    {
        // Must precede Start. With three start-up frames the service is still not ready after two
        // ticks, and the third makes it ready.
        TarnixApp.StartupFrames = 3;
        PublishingSetup.Start(PublishingMode.Sdk, dataFolder: null);
        var readiness = InitializeServiceController.GetService(_host.Run.Container);
        var ads = AdvertisingServiceController.GetService(_host.Run.Container);

        _host.Tick(2);
        Assert.False(readiness.IsInitialized);
        Assert.NotNull(UniWrapper.AdsManager);

        _host.Tick();
        Assert.True(readiness.IsInitialized);

        var results = new List<bool>();
        ads.ShowRewarded(AdvertisingPlacement.RewardedSkipLevelPlacement, results.Add);
        // Equality with a one-item list proves that the callback ran exactly once, and within the
        // call, as no tick comes between.
        Assert.Equal([true], results);
    }

    [Theory]
    [InlineData(PublishingMode.Sdk, false, "", "1.0.0.0", 0)]
    [InlineData(PublishingMode.Mock, true, DGPRProviderMock.PRIVACY_POLICY_URL, ConfigProviderMock.Version, 1)]
    public void Each_concern_is_answered_by_the_provider_of_the_mode(
        PublishingMode mode, bool needsConsent, string policyLink, string configVersion, int ratingMark)
    {
        PublishingSetup.Start(mode, dataFolder: null);
        var (consent, rating) = (UniWrapper.GdprManager!, UniWrapper.RateUsManager!);

        consent.RevokeGdprConsent();
        UniWrapper.Common!.OpenSupportPage();

        Assert.Equal((needsConsent, policyLink), (consent.IsGdprApplicable(), consent.GetPrivacyPolicyLink()));
        Assert.Equal(configVersion, UniWrapper.ConfigManager!.GetConfigVersion());
        // ShowRateUs runs only because ShowCustomRateUs has returned false; the mark read next is
        // taken after both calls.
        Assert.False(rating.ShowCustomRateUs(5) || rating.ShowRateUs());
        Assert.Equal(ratingMark, Preferences.GetInt("ShowRateUsDevBuild"));
        // This test puts no table in Resources, so in both modes the key itself comes back and the
        // "7" goes unused.
        Assert.Equal("level", UniWrapper.LocalizationManager!.GetLocalizedString("level", "7"));
        Assert.False(UniWrapper.InternetReachabilityManager!.IsInternetStatusChecked);
    }

    [Fact]
    public void The_local_SDK_has_no_interstitial_to_show_or_close()
    {
        PublishingSetup.Start(PublishingMode.Sdk, dataFolder: null);
        var ads = UniWrapper.AdsManager!;
        // Turns any close event raised during the calls below into a failure.
        ads.OnInterstitialClose += () => Assert.Fail();

        ads.IsBannerEnable = false;

        Assert.False(ads.IsInterstitialAvailable(AdvertisingPlacement.InterstitialRestartPlacement));
        Assert.False(ads.ShowInterstitial(AdvertisingPlacement.InterstitialRestartPlacement));
    }

    [Fact]
    public void Only_the_target_company_has_a_define_and_an_unknown_one_is_logged()
    {
        CompanyType[] companies = [CompanyHelper.GetTargetCompany(), CompanyType.None, (CompanyType)7];

        // None and the undefined value 7 both give an empty define, but Assert.Single shows that
        // only the 7 is logged.
        Assert.Equal(["Orvane", "", ""], Array.ConvertAll(companies, CompanyHelper.GetDefineByCompany));
        Assert.Equal("Not found define for CompanyType 7", Assert.Single(_host.Entries).Message);
    }

    [Fact]
    public void A_second_installation_makes_nothing_new()
    {
        TarnixApp.StartupFrames = 1;
        UniWrapper.Initialize();

        UniWrapper.Initialize();
        UniWrapper.AdsManager!.Initialize();
        UniWrapper.AnalyticsManager!.Initialize();
        UniWrapper.ConfigManager!.Initialize();
        UniWrapper.LocalizationManager!.Initialize();

        // The whole list is compared, so a second object made by any repeated call would break the
        // match.
        Assert.Equal(
            ["UniWrapper", "UniWrapperAds", "UniWrapperAnalytics", "UniWrapperConfig", "UniWrapperLocalization"],
            Scenes.Kept.Children.Select(child => child.Name));
    }

    [Fact]
    public void Without_managers_a_reward_is_refused_and_the_rest_is_skipped()
    {
        // The copy differs from the Sdk set only in its initializer, which adds a single
        // component. It has to be in place before Initialize.
        ProviderSet.Current = ProviderSet.Sdk with { AddInitializer = home => home.Add(new ProviderZultSdk()) };
        UniWrapper.Initialize();
        var ads = new OrvaneAdvertisingService();
        var results = new List<bool>();

        ads.Init();
        ads.ShowRewarded(AdvertisingPlacement.RewardedSkipLevelPlacement, results.Add);
        ads.ShowInterstitial(AdvertisingPlacement.InterstitialLevelNextPlacement);
        ads.ShowBanner();
        new OrvaneAnalyticsService().TrackStart();
        new OrvaneRateUsService().ShowRateUs();
        _host.Tick(10);

        // The caller still gets one answer, false, and after ten ticks the wrapper still does not
        // count as initialized.
        Assert.Equal([false], results);
        Assert.False(UniWrapper.IsInitialized);
    }

    [Fact]
    public void The_mock_localization_goes_round_its_languages_and_fills_in_values_in_order()
    {
        _host.Run.Game.Resources[LocalLocalization.Path] = LocalLocalization.Table;
        PublishingSetup.Start(PublishingMode.Mock, dataFolder: null);
        var texts = UniWrapper.LocalizationManager!;

        Assert.Equal("2 of 3", texts.GetLocalizedString("progress", "2", "3"));
        // Values go in one after the other: "{1} of {2}" becomes "{2} of {2}", and the second
        // value then fills both places. A value left out, as in the next line, leaves its
        // placeholder standing.
        Assert.Equal("3 of 3", texts.GetLocalizedString("progress", "{2}", "3"));
        Assert.Equal("{1} of 3", texts.GetLocalizedString("progress", val2: "3"));
        Assert.Equal("unknown", texts.GetLocalizedString("unknown"));

        LocalizationProviderMock.ChangeCode();
        Assert.Equal("Tapez un mot, puis lâchez-le", texts.GetLocalizedString("tutorial"));

        // The second change comes back round to the language the test began with.
        LocalizationProviderMock.ChangeCode();
        Assert.Equal("Level 7", texts.GetLocalizedString("level", "7"));
    }
}
