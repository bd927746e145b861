/*
 * Runs start-up as one sequence from the first frame: services, then the interface scene, then the
 * game scene, then the fade, after which the object destroys itself. The progress bar follows
 * elapsed time, not the real progress of the loads.
 */
namespace Glyphfall.Game.Frame;

/// <summary>Brings the game up behind the loading screen, then fades that screen away.</summary>
public sealed class StartupManager(SlicedFill loadingProgress, IReadOnlyList<FadeGroup> canvasGroups) : Component
{
    public const string MainUI = "UICommon";

    private LoadingSettings _loadingSettings = null!;
    private LevelFlowController _levelFlowController = null!;
    private IRemoteConfigService _remoteConfigService = null!;
    private IInitializeService _initializeService = null!;

    [Inject]
    public void Construct(
        LoadingSettings loadingSettings,
        LevelFlowController levelFlowController,
        IRemoteConfigService remoteConfigService,
        IInitializeService initializeService)
    {
        _loadingSettings = loadingSettings;
        _levelFlowController = levelFlowController;
        _remoteConfigService = remoteConfigService;
        _initializeService = initializeService;
    }

    protected override void OnFirstFrame() => _ = StartUp();

    private static void SetupProjectSettings()
    {
        Device.Display.TargetFrameRate = 60;
        Device.Display.VerticalSyncCount = 0;
        Device.Display.Orientation = ScreenOrientation.Portrait;
    }

    private async Job StartUp()
    {
        // The loads below must not take this object with them, as it still drives the bar and the
        // fade.
        Scenes.KeepAcrossLoads(SceneObject);
        await AssetReference.Initialize();
        SetupProjectSettings();
        await Wait.Until(() => _initializeService.IsInitialized);
        _remoteConfigService.Init();
        await LoadScene();
        await FadeAsync();
        SceneObject.Destroy();
    }

    private async Job LoadScene()
    {
        var loadingTime = _loadingSettings.LoadingTime;
        // Shared by both fills, so the bar carries on through the second load instead of starting
        // again.
        var elapsed = 0f;

        var interfaceLoad = Scenes.Load(MainUI).Completion;
        await FillWhile(() => !interfaceLoad.IsCompleted);
        await interfaceLoad;

        // Started only after the interface scene has loaded, because the level flow depends on the
        // window system which that scene publishes.
        var gameLoad = _levelFlowController.LoadGameScene();
        // With a loading time of 3 seconds, loads done after 2 still wait until 3; loads that take
        // 5 leave the bar full from 3 on.
        await FillWhile(() => !gameLoad.IsCompleted || elapsed < loadingTime);
        await gameLoad;
        loadingProgress.FillAmount = 1;

        async Job FillWhile(Func<bool> isLoading)
        {
            while (isLoading())
            {
                // The comparison also keeps a loading time of 0 from being a divisor.
                loadingProgress.FillAmount = elapsed < loadingTime ? elapsed / loadingTime : 1;
                await Wait.NextFrame;
                elapsed += Time.Delta;
            }
        }
    }

    private async Job FadeAsync()
    {
        // Groups fade one after another, so three groups take three times FadeTime.
        foreach (var group in canvasGroups)
        {
            await AsyncExtensions.Lerp(
                faded => group.Alpha = 1 - faded, _loadingSettings.FadeTime, _loadingSettings.FadeCurve);
        }
    }
}
