using System.Globalization;

namespace Glyphfall.Game.UI;

/// <summary>A hint's button. A use is free while the count lasts, then costs coins, and failing those an ad.</summary>
public abstract class BaseHintUI(HintButtonParts parts) : Component
{
    [Inject] private readonly IUser _user = null!;
    [Inject] private readonly IAdvertisingService _advertisingService = null!;
    [Inject] private readonly GameStorage _gameStorage = null!;

    private readonly SubscriptionContainer _subscribeContainer = new();

    private HintSettings.HintSettingsInfo _hintInfo = null!;
    private int _currentHintCount;

    private bool CanPay => _user.Coins.Value >= _hintInfo.Cost;

    public void Setup(HintSettings.HintSettingsInfo hintInfo)
    {
        _hintInfo = hintInfo;
        if (!_gameStorage.ConcreteData.HintsCountDictionary.TryGetValue(hintInfo.HintType, out _currentHintCount))
        {
            _currentHintCount = hintInfo.StartHintCount;
            StoreCount();
        }

        parts.CostText.Text = hintInfo.Cost.ToString(CultureInfo.InvariantCulture);

        // The price follows the balance, or a button that promises an ad would take coins.
        _subscribeContainer.Subscribe(_user.Coins, _ => UpdateTextCount());
    }

    protected override void OnFirstFrame() => parts.Button.Clicked += OnButtonClicked;

    protected override void OnDisable() => StoreCount();

    protected override void OnDestroy() => _subscribeContainer.FreeSubscribers();

    /// <summary>Whether the hint can act now. If it can't, a click spends nothing.</summary>
    protected abstract bool IsValidateHint();

    /// <summary>After an ad this comes later than the click, and the hint may no longer be valid.</summary>
    protected abstract void OnActivateHint();

    private void OnButtonClicked()
    {
        if (!IsValidateHint())
        {
            return;
        }

        if (_currentHintCount != 0)
        {
            _currentHintCount--;
            StoreCount();
            Activate();
        }
        else if (CanPay)
        {
            _user.SetCurrency(CurrencyType.Coin, -_hintInfo.Cost);
            Activate();
        }
        else
        {
            _advertisingService.ShowRewarded(AdvertisingPlacement.RewardedActivateHintPlacement, Rewarded_Closed);
        }
    }

    private void Rewarded_Closed(bool isEarned)
    {
        if (isEarned)
        {
            Activate();
        }
    }

    private void Activate()
    {
        OnActivateHint();
        UpdateTextCount();
    }

    private void UpdateTextCount()
    {
        var isSpent = _currentHintCount <= 0;
        parts.CountText.Text = _currentHintCount.ToString(CultureInfo.InvariantCulture);
        parts.AddHintPart.SetActive(isSpent);
        parts.CostPart.SetActive(isSpent && CanPay);
        parts.AdsPart.SetActive(isSpent && !CanPay);
    }

    private void StoreCount()
    {
        _gameStorage.ConcreteData.HintsCountDictionary[_hintInfo.HintType] = _currentHintCount;
        _gameStorage.Save();
    }
}
