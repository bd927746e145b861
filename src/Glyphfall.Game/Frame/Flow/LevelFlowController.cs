namespace Glyphfall.Game.Frame;

/// <summary>The level state machine: loads a level, and starts and ends the attempts at it.</summary>
public sealed class LevelFlowController
{
    public const string GameScene = "GameScene";

    [Inject(Optional = true)] private readonly UISystem _uiSystem = null!;
    [Inject(Optional = true)] private readonly ILevelData _levelData = null!;
    [Inject(Optional = true)] private readonly IAnalyticsService _analyticsService = null!;

    private LevelSettings _levelSettings = null!;
    private UIGameSettings _uiGameSettings = null!;
    private User _user = null!;
    private int _lastLoadedLevelIndex = -1;

    public event Action? Loaded;

    public event Action? Started;

    public event Action? Restarted;

    /// <summary>An attempt ended, won or lost. Listeners still see the level index of that attempt.</summary>
    public event Action<bool>? Finished;

    /// <summary>Follows <see cref="Finished"/>, after a win has advanced the level index.</summary>
    public event Action<bool>? PostFinished;

    /// <summary>The player has given the answer, and the letters fall.</summary>
    public event Action? GamePartStarted;

    /// <summary>True from the end of an attempt, won or lost, until the next <see cref="Start"/>.</summary>
    public bool IsCompleted { get; private set; }

    /// <summary>The failures since the last win or skip.</summary>
    public int FailCount { get; private set; }

    /// <summary>None until the first level has loaded.</summary>
    public CurrentLevelData? CurrentLevelData { get; private set; }

    [Inject]
    public void Construct(LevelSettings levelSettings, UIGameSettings uiGameSettings, User user)
    {
        _levelSettings = levelSettings;
        _uiGameSettings = uiGameSettings;
        _user = user;
    }

    /// <summary>The only operation that works before the controller has been injected.</summary>
    public async Job LoadGameScene(Action? callback = null)
    {
        await Scenes.Load(GameScene).Completion;
        callback?.Invoke();
    }

    public async Job Load(Action? callback = null)
    {
        // The index may change while a level loads, and then that level is no longer the one to play.
        while (_lastLoadedLevelIndex != _user.LevelIndex)
        {
            var levelIndex = _user.LevelIndex;
            var config = _levelSettings.GetSubLevelConfig;
            var subLevels = new List<LevelInfoSettings>();
            foreach (var name in config.SubLevelNames ?? [])
            {
                if (_levelSettings.GetLevelInfoByName(name)?.LevelInfoReference is not { } reference)
                {
                    return;
                }

                await reference.Load();
                subLevels.Add(reference.Asset!);
                reference.Release();
            }

            if (levelIndex == _user.LevelIndex)
            {
                _lastLoadedLevelIndex = levelIndex;
                CurrentLevelData = new CurrentLevelData(config.LevelName ?? "", subLevels);
            }
        }

        _uiSystem.ShowWindow<MainWindow>();
        Loaded?.Invoke();
        callback?.Invoke();
    }

    public void Start(Action? callback = null)
    {
        IsCompleted = false;
        _analyticsService.TrackStart();
        _uiSystem.ShowWindow<GameWindow>(SkipOffer());
        Started?.Invoke();
        callback?.Invoke();
    }

    public void StartGamePart() => GamePartStarted?.Invoke();

    /// <summary>Wins the attempt, unless it has already ended.</summary>
    public void Complete(IReadOnlyDictionary<string, object>? data = null, Action? callback = null)
    {
        if (!IsCompleted)
        {
            _ = ForceComplete(data, callback);
        }
    }

    /// <summary>
    /// Wins even an attempt that was lost, which is how a level is skipped. It has finished on return.
    /// </summary>
    public async Job ForceComplete(IReadOnlyDictionary<string, object>? data = null, Action? callback = null)
    {
        FailCount = 0;
        IsCompleted = true;
        _analyticsService.TrackFinish();
        Finished?.Invoke(true);
        _levelData.LevelIndex++;
        PostFinished?.Invoke(true);
        callback?.Invoke();
    }

    /// <summary>Loses the attempt, unless it has already ended.</summary>
    public void Fail(Action? callback = null)
    {
        if (!IsCompleted)
        {
            _ = FailAsync(callback);
        }
    }

    public void RestartLevel()
    {
        _uiSystem.ShowWindow<MainWindow>();
        Restarted?.Invoke();
    }

    private async Job FailAsync(Action? callback)
    {
        IsCompleted = true;
        FailCount++;
        _analyticsService.TrackFail();
        Finished?.Invoke(false);
        PostFinished?.Invoke(false);
        callback?.Invoke();

        await Wait.Seconds(_levelSettings.FailDelay);

        // A load during the wait has begun another attempt, which must not be shown as lost.
        if (IsCompleted)
        {
            _uiSystem.ShowWindow<FailWindow>(SkipOffer());
        }
    }

    private Dictionary<string, object> SkipOffer() =>
        new() { [UIDataKeys.SkipLevelButtonKey] = FailCount >= _uiGameSettings.FailCountBeforeSkipButtonAppear };
}
