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

        while (!Tarnix.IsInitialized)
        {
            yield return Wait.NextFrame;
        }

        ReportReady();
    }
}
