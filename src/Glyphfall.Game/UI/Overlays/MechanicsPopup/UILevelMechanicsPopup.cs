namespace Project;

/// <summary>Lists the game's mechanics, each locked until the player has come far enough.</summary>
public sealed class UILevelMechanicsPopup(
    Button closeButton,
    GridLayout gridLayout,
    ScrollView scrollView,
    Template<UILevelMechanicsItem> itemTemplate,
    IReadOnlyList<UILevelMechanicsPopup.PopupItemInfo> itemsInfo,
    ParticleSystem openParticle) : ManagedSingleton<UILevelMechanicsPopup>
{
    private const float ScrollRate = 100;

    [Inject(Optional = true)] private readonly User? _user = null;
    [Inject(Optional = true)] private readonly IRemoteConfigService? _remoteConfigService = null;

    private readonly List<UILevelMechanicsItem> _items = [];

    public event Action? Closed;

    public SelfTweenController? ShowTween { get; init; }

    public SelfTweenController? HideTween { get; init; }

    public Button CloseButton { get; } = closeButton;

    /// <summary>The cell that the level just won has opened, if any.</summary>
    public UILevelMechanicsItem? TryGetOpenItemOnCurrentLevel() =>
        _items.Find(item => item.ItemInfo.OpenAfterLevelNumber == _user?.LevelIndex);

    public void Show()
    {
        if (_remoteConfigService is not { IsMechanicsPopupEnabled: true })
        {
            return;
        }

        if (_items.Count == 0)
        {
            CreateItems();
        }

        SceneObject.SetActive(true);
        UpdateItems();
        ScrollToNewest();
        ShowTween?.Play();

        // A win can show the popup while the player has it open.
        UnsubscribeFromItems();
        _items.ForEach(item => item.ItemClicked += Item_Clicked);
    }

    /// <summary>Scrolls towards the top by one frame's step.</summary>
    public void LerpScrollRect() => scrollView.VerticalPosition =
        float.Lerp(scrollView.VerticalPosition, 1, Math.Clamp(Time.Delta * ScrollRate, 0, 1));

    protected override void Init()
    {
        base.Init();
        SceneObject.SetActive(false);
        CloseButton.Clicked += Hide;
        CreateItems();
    }

    private void CreateItems()
    {
        foreach (var info in itemsInfo)
        {
            var item = itemTemplate.Copy(gridLayout.SceneObject);
            item.Setup(info, openParticle);
            _items.Add(item);
        }

        UpdateItems();
        gridLayout.Rebuild();
        scrollView.VerticalPosition = 1;
    }

    private void UpdateItems()
    {
        // The popup is made before the player's record is bound.
        if (_user is not null)
        {
            _items.ForEach(item => item.UpdateVisual(_user.LevelIndex));
        }
    }

    /// <summary>
    /// Brings the newest discovery into view, the one just made or else the last one opened, with a row's top at the
    /// view's top: the last cells would otherwise open out of sight, and a row cut through looks like a fault.
    /// </summary>
    private void ScrollToNewest()
    {
        var newest = TryGetOpenItemOnCurrentLevel() ?? _items.FindLast(item => !item.IsLocked);
        var pitch = gridLayout.CellSize.Y + gridLayout.Gap.Y;
        var overflow = gridLayout.SceneObject.Rect.Height - scrollView.SceneObject.Rect.Height;
        if (newest is null || overflow <= 0)
        {
            scrollView.VerticalPosition = 1;
            return;
        }

        var rowsInView = Math.Max((int)((scrollView.SceneObject.Rect.Height + gridLayout.Gap.Y) / pitch), 1);
        var row = _items.IndexOf(newest) / gridLayout.Columns;
        var firstRow = Math.Max(row - rowsInView + 1, 0);
        scrollView.VerticalPosition = 1 - (firstRow * pitch / overflow);
    }

    private void Item_Clicked(UILevelMechanicsItem item)
    {
        if (!item.IsLocked)
        {
            Hide();
        }
    }

    private void Hide()
    {
        SceneObject.SetActive(false);
        Closed?.Invoke();
        HideTween?.Play();
        UnsubscribeFromItems();
    }

    private void UnsubscribeFromItems() => _items.ForEach(item => item.ItemClicked -= Item_Clicked);

    /// <summary>One mechanic. It opens when that many levels have been won.</summary>
    public sealed record PopupItemInfo(
        Sprite OpenTargetImage, Sprite LockTargetImage, int OpenAfterLevelNumber = 10, string MechanicName = "");
}
