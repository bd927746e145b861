namespace Glyphfall.Game.Gameplay;

/// <summary>
/// A sublevel's row of typed symbols. This file holds the row and its keys; the others hold how typing starts and
/// ends, and the hand that helps a hesitant player.
/// </summary>
public sealed partial class TypingLogic(TypingVisual visual, SymbolsLayoutSettings layoutSettings)
    : Component, IHasGuides
{
    private const float GuideRadius = 0.05f;

    [Inject] private readonly LettersSettings _lettersSettings = null!;
    [Inject] private readonly LevelFlowController _levelFlowController = null!;
    [Inject] private readonly Container _container = null!;
    [Inject] private readonly LevelLoader _levelLoader = null!;

    private readonly List<TypingSymbolInfo> _totalSymbolInfos = [];

    private int _maxPointsCount = 2;
    private int? _subLevelIndex;

    /// <summary>The start key was accepted.</summary>
    public event Action? TypingEnded;

    public event Action<GameSymbol>? SymbolSpawned;

    public event Action<GameSymbol>? SymbolDeleted;

    /// <summary>The number of typing points.</summary>
    public int MaxPointsCount
    {
        get => _maxPointsCount;
        init => _maxPointsCount = value;
    }

    /// <summary>Where the authoring view draws a second marker beside each point.</summary>
    public Vector2 PointsDownPositionOffset { get; init; }

    /// <summary>The row's symbols in the order in which they were spawned.</summary>
    public IReadOnlyList<TypingSymbolInfo> TotalSymbolInfos => _totalSymbolInfos;

    // Kept from the set-up, since the loader moves on to the next sublevel while this one is still in view.
    private LevelInfoSettings LevelInfo => field ??= _levelLoader.CurrentSubLevelInfo!;

    /// <summary>This sublevel's place in the level, kept from the set-up like <see cref="LevelInfo"/>.</summary>
    private int SubLevelIndex => _subLevelIndex ??= _levelLoader.CurrentSubLevelIndex.Value;

    public void DrawGuides(Guides guides)
    {
        for (var i = 0; i < MaxPointsCount; i++)
        {
            var point = Transform.Position
                + new Vector2(layoutSettings.OffsetBetweenPoints * i, -layoutSettings.LineDownOffset);
            guides.Dot(point, GuideRadius, new Color(0, 1, 0));
            guides.Dot(point + PointsDownPositionOffset, GuideRadius, new Color(1, 1, 0));
        }
    }

    protected override void OnEnable() => _levelFlowController.GamePartStarted += LevelFlowController_GamePartStarted;

    protected override void OnDisable() => _levelFlowController.GamePartStarted -= LevelFlowController_GamePartStarted;

    private static KeyboardButtonController? Key(KeyCode keyCode) =>
        KeyboardController.Instance?.GetKeyboardButton(keyCode);

    private void LevelFlowController_GamePartStarted() => StartLettersFall();

    private void StartLettersFall() => _totalSymbolInfos.ForEach(entry => entry.Symbol.OnTypingEnded());

    private void KeyboardButtonController_ButtonClicked(KeyCode pushedKeyCode)
    {
        StopHint();
        if (pushedKeyCode == KeyCode.Return)
        {
            _tutorialController.Free();
            OnStartKeyClicked();
            return;
        }

        StartHint();
        if (pushedKeyCode == KeyCode.Backspace)
        {
            DeleteLastSymbol();
        }
        else if (GetAvailableSymbolIndex() is >= 0 and var index)
        {
            TryTypeSymbol(pushedKeyCode, index, isCanBeRemoved: true);
        }
        else
        {
            return;
        }

        UpdateStartButton();
        visual.UpdateVisual(_totalSymbolInfos);
    }

    private void OnStartKeyClicked()
    {
        if (_totalSymbolInfos.Exists(entry => entry.Symbol is GameLetter))
        {
            visual.OnTypeEnded();
            _gameWindowData.IsTypingdEnabled.Value = false;
            TypingEnded?.Invoke();
        }
    }

    private void UpdateStartButton() =>
        Key(KeyCode.Return)?.ToggleEnableButton(_totalSymbolInfos.Exists(entry => entry.IsCanBeRemoved));

    /// <summary>The lowest free point, or -1. The next symbol's width plays no part: a wide one may overhang.</summary>
    private int GetAvailableSymbolIndex() => _totalSymbolInfos.Count >= MaxPointsCount
        ? -1
        : Enumerable.Range(0, MaxPointsCount)
            .FirstOrDefault(point => !_totalSymbolInfos.Exists(entry => entry.Covers(point)), -1);

    private void TryTypeSymbol(KeyCode keyCode, int typingIndex, bool isCanBeRemoved)
    {
        // It is the leftmost symbol, not the rightmost, that closes the row by reaching its end.
        var bound = _totalSymbolInfos.MinBy(entry => entry.StartPointIndex)?.EndPointIndex ?? 0;
        if (_lettersSettings.Find(keyCode) is { } letterInfo && bound < MaxPointsCount)
        {
            SpawnSymbol(letterInfo, typingIndex, isCanBeRemoved);
        }
    }

    private void SpawnSymbol(LettersSettings.LetterInfo letterInfo, int typingIndex, bool isCanBeRemoved)
    {
        var symbol = _container.Instantiate(
            letterInfo.GameSymbol
                ?? throw new InvalidOperationException($"The key {letterInfo.KeyCode} has no symbol."),
            SceneObject);
        symbol.OnTyped();

        var middlePoint = typingIndex + ((letterInfo.LetterPointSize - 1) / 2f);
        symbol.Transform.LocalPosition = new Vector2(layoutSettings.OffsetBetweenPoints * middlePoint, 0);

        if (symbol is IScalable scalable
            && LevelInfo.SymbolInfos.FirstOrDefault(key => key.KeyCode == letterInfo.KeyCode) is { } offered)
        {
            scalable.ApplyScaleFactor(offered.ScaleFactor);
        }

        _totalSymbolInfos.Add(new TypingSymbolInfo(typingIndex, letterInfo, symbol, isCanBeRemoved));
        SymbolSpawned?.Invoke(symbol);
    }

    private void DeleteLastSymbol()
    {
        var rightmost = _totalSymbolInfos
            .Where(entry => entry.IsCanBeRemoved)
            .Reverse()
            .MaxBy(entry => entry.StartPointIndex);
        if (rightmost is not null)
        {
            _totalSymbolInfos.Remove(rightmost);
            SymbolDeleted?.Invoke(rightmost.Symbol);
            rightmost.Symbol.SceneObject.Destroy();
        }
    }
}
