/*
 * A show gives haptic feedback if a result delay is set, asks for a rating at one configured
 * level, brings up the banner and refreshes the coin counter. The continue button leads to the
 * next level, by way of the interstitial window if an ad is available and directly otherwise.
 */
namespace Glyphfall.Game.UI;

/// <summary>A won-level screen with the coin balance. No flow opens it at present.</summary>
public sealed class ResultWindow(Button continueButton, UICurrencyItem currencyItem) : Window
{
    private LevelFlowController _levelFlowController = null!;
    private LevelSettings _levelSettings = null!;
    private HapticFeedbackManager _hapticFeedbackManager = null!;
    private IAdvertisingService _advertisingService = null!;
    private IRateUsService _rateUsService = null!;
    private ServiceSettings _serviceSettings = null!;

    public override bool IsPopup => false;

    [Inject]
    public void Construct(
        LevelFlowController levelFlowController,
        LevelSettings levelSettings,
        HapticFeedbackManager hapticFeedbackManager,
        IAdvertisingService advertisingService,
        IRateUsService rateUsService,
        ServiceSettings serviceSettings)
    {
        _levelFlowController = levelFlowController;
        _levelSettings = levelSettings;
        _hapticFeedbackManager = hapticFeedbackManager;
        _advertisingService = advertisingService;
        _rateUsService = rateUsService;
        _serviceSettings = serviceSettings;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        continueButton.Clicked += OnContinueButtonClicked;
    }

    protected override void OnShow()
    {
        base.OnShow();
        if (_levelSettings.ResultDelay > 0)
        {
            _hapticFeedbackManager.Trigger(HapticKind.MediumImpact);
        }

        // Tests for equality, so players past that level aren't asked here.
        if (User.LevelIndex == _serviceSettings.RateUsShowLevelIndex)
        {
            _rateUsService.ShowRateUs();
        }

        _advertisingService.ShowBanner();
        // Shows the balance without counting up to it.
        currencyItem.Refresh(isImmediately: true);
    }

    private void OnContinueButtonClicked()
    {
        const string Placement = AdvertisingPlacement.InterstitialLevelNextPlacement;

        if (_advertisingService.IsInterstitialAvailable(Placement))
        {
            // The placement travels in the window's data, where InterstitialWindow reads it. That
            // window loads the next level itself after its delay, so this branch must not call
            // Load as well.
            UISystem.ShowWindow<InterstitialWindow>(new() { [UIDataKeys.InterstitialPopupKey] = Placement });
        }
        else
        {
            _ = _levelFlowController.Load();
        }
    }
}
