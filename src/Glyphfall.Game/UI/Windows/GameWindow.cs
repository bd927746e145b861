/*
 * Prepares the level's widgets at each show: the number, the folded settings tab and the sublevel
 * markers. Its popup button opens the mechanics popup and is visible only if the remote config
 * enables that popup. Hiding releases the markers first, then waits for the base window and plays
 * the skip animation backwards.
 */
namespace Glyphfall.Game.UI;

/// <summary>The screen of a running level.</summary>
public sealed class GameWindow(
    LevelLabel levelLabel, Button levelPopupButton, UISettingsTab settingsTab, UISubLevelFenceBar fenceBar) : Window
{
    private const int PreloadedMarkers = 5;

    [Inject(Optional = true)] private readonly LevelLoader _levelLoader = null!;

    private LevelFlowController _levelFlowController = null!;
    private UILevelMechanicsPopup _levelMechanicsPopup = null!;
    private IRemoteConfigService _remoteConfigService = null!;

    public SelfTweenController? SkipLevelAppearController { get; init; }

    public override bool IsPopup => false;

    [Inject]
    public void Construct(
        LevelFlowController levelFlowController,
        UILevelMechanicsPopup levelMechanicsPopup,
        IRemoteConfigService remoteConfigService)
    {
        _levelFlowController = levelFlowController;
        _levelMechanicsPopup = levelMechanicsPopup;
        _remoteConfigService = remoteConfigService;
    }

    public override void Preload()
    {
        base.Preload();
        // Makes the first markers ahead of the first show; a level with more sublevels gets the
        // rest in the bar's OnShow.
        fenceBar.OnPreLoad(PreloadedMarkers);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        levelPopupButton.Clicked += _levelMechanicsPopup.Show;
    }

    protected override void OnShow()
    {
        base.OnShow();
        levelLabel.SetupLevelNumber();
        settingsTab.Setup();
        // The level's data must be set before the window shows, since the bar reads its sublevel
        // count from it.
        fenceBar.OnShow(_levelLoader, _levelFlowController.CurrentLevelData!);
        levelPopupButton.SceneObject.SetActive(_remoteConfigService.IsMechanicsPopupEnabled);
    }

    protected override async Job OnHide(bool isAnimationNeeded)
    {
        fenceBar.OnHide();
        await base.OnHide(isAnimationNeeded);
        SkipLevelAppearController?.PlayBackwards();
    }
}
