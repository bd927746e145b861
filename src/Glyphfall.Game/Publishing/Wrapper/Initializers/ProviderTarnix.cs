using Glyphfall.LocalSdk;

namespace Uni.Wrapper;

public sealed class ProviderTarnix : InitializerProvider
{
    public override void Initialize()
    {
        TarnixApp.Init();
        StartRoutine(CheckIsTarnixInit());
    }

    private IEnumerator<Wait> CheckIsTarnixInit()
    {
        CreateManagers();
        GdprManager.Initialize();
        AdsManager.Initialize();
        AnalyticsManager.Initialize();
        ConfigManager.Initialize();
        LocalizationManager.Initialize();
        RateUsManager.Initialize();

        // One wait keeps its place ahead of the services' waits, so they see the readiness in the same frame.
        if (!Tarnix.IsInitialized)
        {
            yield return Wait.Until(static () => Tarnix.IsInitialized);
        }

        ReportReady();
    }
}
