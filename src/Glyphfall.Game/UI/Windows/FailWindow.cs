/*
 * Each show plays the losing sound and reads from the window's data whether to offer the skip,
 * which decides between the restart group and the skip group. Restarting goes straight to the
 * level flow. Skipping goes through a rewarded ad, whose callback completes the level only if the
 * reward was earned.
 */
namespace Glyphfall.Game.UI;

/// <summary>Follows a lost attempt. It offers a restart and, after enough failures, a skip for a rewarded ad.</summary>
public sealed class FailWindow(
    SceneObject restartLevelGroup,
    IReadOnlyList<Button> restartButtons,
    SceneObject skipLevelGroup,
    IReadOnlyList<Button> skipButtons) : Window
{
    private LevelFlowController _levelFlowController = null!;
    private AudioManager _audioManager = null!;
    private IAdvertisingService _advertisingService = null!;

    public override bool IsPopup => false;

    public IReadOnlyList<Button> RestartButtons { get; } = restartButtons;

    public IReadOnlyList<Button> SkipButtons { get; } = skipButtons;

    [Inject]
    public void Construct(
        LevelFlowController levelFlowController, AudioManager audioManager, IAdvertisingService advertisingService)
    {
        _levelFlowController = levelFlowController;
        _audioManager = audioManager;
        _advertisingService = advertisingService;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        RestartButtons.Do(button => button.Clicked += OnRestartButtonClicked);
        SkipButtons.Do(button => button.Clicked += OnSkipButtonClick);
    }

    protected override void OnShow()
    {
        base.OnShow();
        _audioManager.Play2DSound(SoundType.OnLevelLose);

        // A window opened without this key offers the restart.
        var offersSkip = GetDataValue(UIDataKeys.SkipLevelButtonKey, defaultValue: false);
        restartLevelGroup.SetActive(!offersSkip);
        skipLevelGroup.SetActive(offersSkip);
        // A skip click in an earlier show left the buttons off, so each show turns them on again.
        ToggleSkipButtons(true);
    }

    private void OnRestartButtonClicked() => _levelFlowController.RestartLevel();

    private void OnSkipButtonClick()
    {
        // Comes before the ad request, so that a second tap can't ask for another ad.
        ToggleSkipButtons(false);
        _advertisingService.ShowRewarded(AdvertisingPlacement.RewardedSkipLevelPlacement, isEarned =>
        {
            if (isEarned)
            {
                _ = _levelFlowController.ForceComplete();
            }
        });
    }

    private void ToggleSkipButtons(bool isOn) =>
        SkipButtons.Do(button => button.Enabled = button.IsInteractable = isOn);
}
