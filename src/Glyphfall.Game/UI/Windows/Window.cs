namespace Glyphfall.Game.UI;

/// <summary>A screen that the <see cref="UISystem"/> shows on request.</summary>
public abstract class Window : Component
{
    private static readonly RunLocal<Action<Window>?> ShownHandlers = new();
    private static readonly RunLocal<Action<Window>?> HiddenHandlers = new();

    [Inject] private readonly User _user = null!;
    [Inject] private readonly UISystem _uiSystem = null!;

    private readonly SubscriptionContainer _subscribersContainer = new();

    private Sequence? _appearing;

    public static event Action<Window> Shown
    {
        add => ShownHandlers.Value += value;
        remove => ShownHandlers.Value -= value;
    }

    public static event Action<Window> Hidden
    {
        add => HiddenHandlers.Value += value;
        remove => HiddenHandlers.Value -= value;
    }

    public Button? BackButton { get; init; }

    public SelfTweenController? OnShowAnimation { get; init; }

    public SelfTweenController? OnHideAnimation { get; init; }

    /// <summary>A popup is shown above the stacked windows in place of hiding them.</summary>
    public abstract bool IsPopup { get; }

    public float HideTime => OnHideAnimation?.LongestAnimationTime ?? 0;

    /// <summary>Seconds of game time from a show until the window has eased in.</summary>
    public float ShowTime => OnShowAnimation is { } show ? show.DelayBeforePlaying + show.LongestAnimationTime : 0;

    /// <summary>The group on the window's own object, added when it has none.</summary>
    internal FadeGroup Group => SceneObject.Find<FadeGroup>() ?? SceneObject.Add(new FadeGroup());

    protected User User => _user;

    protected UISystem UISystem => _uiSystem;

    /// <summary>Runs once, when the window system is created.</summary>
    public virtual void Preload() => SceneObject.SetActive(false);

    public void Show()
    {
        Group.TakesInput = false;
        OnShow();
        TakeInputOnceAppeared();
        ShownHandlers.Value?.Invoke(this);
        AfterShown();
        Refresh();
    }

    public async Job Hide(bool isAnimationNeeded)
    {
        // Or the second half of a double click would act again while the window fades.
        _appearing?.Kill();
        Group.TakesInput = false;
        await OnHide(isAnimationNeeded);
        HiddenHandlers.Value?.Invoke(this);
    }

    protected override void OnEnable() => _subscribersContainer.Subscribe(_user.Coins, _ => Refresh());

    protected override void OnDisable() => _subscribersContainer.FreeSubscribers();

    protected override void OnFirstFrame() => BackButton?.Clicked += OnBackButtonClicked;

    protected virtual void OnShow()
    {
        SceneObject.SetActive(true);
        OnShowAnimation?.Play();
    }

    protected virtual void AfterShown()
    {
    }

    /// <summary>Runs at every show, and whenever the coin balance changes while shown.</summary>
    protected virtual void Refresh()
    {
    }

    protected virtual async Job OnHide(bool isAnimationNeeded)
    {
        if (isAnimationNeeded && OnHideAnimation is not null)
        {
            OnHideAnimation.Play();
            await Wait.Seconds(HideTime);
        }

        SceneObject.SetActive(false);
    }

    protected virtual void OnBackButtonClicked() => _uiSystem.ReturnToPreviousWindow();

    /// <summary>A value of another type counts as missing.</summary>
    protected T GetDataValue<T>(string itemKey, T defaultValue) =>
        _uiSystem.Data.GetValueOrDefault(itemKey) is T value ? value : defaultValue;

    protected void SetDataValue<T>(string itemKey, T value)
        where T : notnull => _uiSystem.SetData(itemKey, value);

    /// <summary>
    /// A tap already on its way to what the window now covers would press whatever the window brings there, so its
    /// controls wait until they can be seen.
    /// </summary>
    private void TakeInputOnceAppeared()
    {
        _appearing?.Kill();
        if (ShowTime > 0)
        {
            _appearing = Tween.After(this, ShowTime, () => Group.TakesInput = true);
        }
        else
        {
            Group.TakesInput = true;
        }
    }
}
