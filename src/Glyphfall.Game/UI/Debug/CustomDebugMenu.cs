namespace Glyphfall.Game.UI;

/// <summary>The options of the debug panel.</summary>
public sealed class CustomDebugMenu
{
    private const string NotLoaded = "not loaded";

#if FORCE_DEBUG
    [Inject(Optional = true)] private readonly UISystem? _uiSystem = null;
#endif
    [Inject(Optional = true)] private readonly LevelLoader? _levelLoader = null;
    [Inject(Optional = true)] private readonly IRemoteConfigService? _remoteConfigService = null;
    [Inject(Optional = true)] private readonly IInitializeService? _initializeService = null;
    [Inject] private readonly User _user = null!;
    [Inject] private readonly LetterGameSettings _gameSettings = null!;

    private LevelFlowController _levelFlowController = null!;
    private bool _isUIActive = true;

    /// <summary>Play never spends below zero, and the next start would take a negative balance for damage.</summary>
    [DebugOption("Meta", "Coins")]
    public int UserCoins
    {
        get => _user.Coins.Value;
        set => _user.SetCurrency(CurrencyType.Coin, Math.Max(value, 0) - _user.Coins.Value);
    }

    /// <summary>Despite its name, the running sublevel's.</summary>
    [DebugOption("Meta", "Sublevel")]
    public string LevelName =>
        _levelLoader?.CurrentSubLevel?.SceneObject.Name.Replace(Template.CopySuffix, "", StringComparison.Ordinal)
        ?? NotLoaded;

    /// <summary>Despite its name, the level's.</summary>
    [DebugOption("Meta", "Level")]
    public string SubLevelName => _levelFlowController.CurrentLevelData?.LevelName ?? NotLoaded;

    /// <summary>The keyboard reads the switch only when it is built.</summary>
    [DebugOption("Keyboard", "Width dots on the keys")]
    public bool IsPointsAtKeyboardEnabled
    {
        get => _gameSettings.IsShowPointsSizeAtKeyboard;
        set => _gameSettings.IsShowPointsSizeAtKeyboard = value;
    }

    [DebugOption("Remote Config", "Services ready")]
    public bool IsInitialized => _initializeService?.IsInitialized == true;

    [DebugOption("Remote Config", "Level order")]
    public string? JsonData => _remoteConfigService?.JsonData;

    /// <summary>Before the first level has loaded, the flow has no windows to open.</summary>
    private bool HasLevel => _levelFlowController.CurrentLevelData is not null;

    [Inject]
    public void Construct(LevelFlowController levelFlowController) => _levelFlowController = levelFlowController;

    [DebugOption("Meta", "Complete the level (Z)")]
    public void CompleteLevel()
    {
        if (HasLevel)
        {
            _levelFlowController.Complete();
            ReloadLevel();
        }
    }

    [DebugOption("Meta", "Reload the level (X)")]
    public void ReloadLevel()
    {
        if (HasLevel)
        {
            _ = _levelFlowController.Load();
        }
    }

    [DebugOption("Meta", "Previous level (C)")]
    public void PrevLevel()
    {
        _user.LevelIndex--;
        ReloadLevel();
    }

    [DebugOption("Meta", "Clear the preferences")]
    public void ClearPreferences()
    {
        _user.LevelIndex = 0;
        Preferences.DeleteAll();
        ReloadLevel();
    }

    [DebugOption("UA", "Hide or show the interface")]
    public void ToggleUI()
    {
        _isUIActive = !_isUIActive;
#if FORCE_DEBUG
        _uiSystem?.ToggleUI(_isUIActive);
#endif
    }

    [DebugOption("Letter", "Ask for the system's keyboard")]
    public void ShowKeyboard() => Device.ShowKeyboard();
}
