namespace Glyphfall.Game.UI;

/// <summary>Announces the ad that follows a won level. The next level's load replaces it.</summary>
public sealed class InterstitialWindow : Window
{
    private IAdvertisingService _advertisingService = null!;
    private LevelFlowController _levelFlowController = null!;

    /// <summary>Seconds from the window to the ad.</summary>
    public float InterstitialDelay { get; init; }

    public override bool IsPopup => false;

    [Inject]
    public void Construct(IAdvertisingService advertisingService, LevelFlowController levelFlowController)
    {
        _advertisingService = advertisingService;
        _levelFlowController = levelFlowController;
    }

    protected override void OnShow()
    {
        base.OnShow();
        var placement = GetDataValue(UIDataKeys.InterstitialPopupKey, defaultValue: "");
        Tween.After(this, InterstitialDelay, () =>
        {
            _ = _levelFlowController.Load();
            _advertisingService.ShowInterstitial(placement);
        });
    }
}
