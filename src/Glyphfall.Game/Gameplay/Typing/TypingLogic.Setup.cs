namespace Glyphfall.Game.Gameplay;

// How typing starts and ends: the start letters, and the replay of the row that was typed last.
public sealed partial class TypingLogic
{
    [Inject] private readonly LevelSettings _levelSettings = null!;
    [Inject] private readonly LetterGameSettings _gameSettings = null!;
    [Inject] private readonly LevelLocalStorageData _localStorage = null!;
    [Inject] private readonly UISystem _uiSystem = null!;

    /// <summary>The entries of the spawn sequence that have yet to appear.</summary>
    private readonly List<SymbolInfo> _pendingSymbols = [];

    private float _savedTypingInterval = 0.1f;
    private IReadOnlyList<StartLetterInfo> _startLetters = [];
    private Sequence? _typingSequence;
    private GameWindowData _gameWindowData = null!;

    private event Action? CompleteSequenceTypingCallback;

    /// <summary>Seconds before each letter that appears by itself.</summary>
    public float SavedTypingInterval
    {
        get => _savedTypingInterval;
        init => _savedTypingInterval = value;
    }

    /// <summary>Letters that the sublevel places, and that the player cannot delete.</summary>
    public IReadOnlyList<StartLetterInfo> StartLetters
    {
        get => _startLetters;
        init => _startLetters = value;
    }

    /// <summary>True while keys reach the row, which is only after a replay has ended.</summary>
    public bool IsTakingKeys { get; private set; }

    public bool IsSpawning => _typingSequence is not null;

    private bool IsReplayDue => RowToReplay.Count > 0;

    /// <summary>
    /// A sublevel met again in the level shows the row that was left on it, and nothing else: a row answers one
    /// sublevel's puzzle. One met for the first time takes over the row typed last.
    /// </summary>
    private IReadOnlyList<SymbolInfo> RowToReplay
    {
        get
        {
            if (!_gameSettings.IsSaveLetters)
            {
                return [];
            }

            if (_localStorage.RowAt(SubLevelIndex, LevelInfo.LevelName) is { } own)
            {
                return own;
            }

            // Start letters belong to their sublevel: carried into another, or crowded out, they can make it unwinnable.
            var last = _localStorage.SaveSymbolInfoList;
            return _localStorage.SubLevelName == LevelInfo.LevelName
                || (StartLetters.Count == 0 && last.All(entry => entry.IsCanBeRemoved))
                    ? last
                    : [];
        }
    }

    public void SetupSettings(
        int maxPointsCount, float savedTypingInterval, IReadOnlyList<StartLetterInfo> startLetters) =>
        (_maxPointsCount, _savedTypingInterval, _startLetters) = (maxPointsCount, savedTypingInterval, startLetters);

    public void Setup()
    {
        // Read now, while it is still this sublevel's: the row is saved only when typing ends.
        _ = SubLevelIndex;
        visual.Setup(MaxPointsCount, layoutSettings.OffsetBetweenPoints, layoutSettings.LineDownOffset);
        if (_totalSymbolInfos.Count > 0)
        {
            // Typing can start before this, and a replay places its spaces at once.
            visual.UpdateVisual(_totalSymbolInfos);
        }

        if (_levelSettings.GetLevelInfoByName(LevelInfo.LevelName) is { } entry)
        {
            KeyboardController.Instance?.SetupAvailableKeys(
                [.. LevelInfo.SymbolInfos.Select(key => key.KeyCode)], entry.IsOpenedAllKeys);
            StartHint();
        }
    }

    public void TrySpawnStartLetters()
    {
        if (!IsReplayDue)
        {
            SpawnStartSymbols();
        }
    }

    public void StartTyping()
    {
        visual.StartCursorAnimation();
        SetupGameWindowData();
        UpdateStartButton();

        if (IsReplayDue)
        {
            SpawnSymbolsWithAnimation(RowToReplay, InvokeStartTyping);
        }
        else if (IsSpawning)
        {
            CompleteSequenceTypingCallback += InvokeStartTyping;
        }
        else
        {
            InvokeStartTyping();
        }

        _gameWindowData.IsTypingdEnabled.Value = true;
    }

    public void EndTyping()
    {
        KeyboardButtonController.KeyboardButtonClicked -= KeyboardButtonController_ButtonClicked;
        IsTakingKeys = false;
        CompleteSequenceTypingCallback = null;

        // What has yet to appear is saved too, or the retry would lack start letters for good.
        var row = _totalSymbolInfos
            .Select(entry => new SymbolInfo(entry.StartPointIndex, entry.LetterInfo, entry.IsCanBeRemoved));
        _localStorage.SaveWroteLetters([.. row, .. _pendingSymbols], LevelInfo.LevelName, SubLevelIndex);
    }

    private void SetupGameWindowData() => _gameWindowData = _uiSystem.GameWindowData;

    private void InvokeStartTyping()
    {
        KeyboardButtonController.KeyboardButtonClicked += KeyboardButtonController_ButtonClicked;
        IsTakingKeys = true;
        UpdateStartButton();
    }

    private void SpawnStartSymbols()
    {
        if (StartLetters.Count > 0)
        {
            SpawnSymbolsWithAnimation([.. StartLetters.Select(ToEntry)], onComplete: null);
        }

        SymbolInfo ToEntry(StartLetterInfo letter) => new(
            letter.PointIndex,
            _lettersSettings.Find(letter.KeyCode)
                ?? throw new InvalidOperationException($"The start letter {letter.KeyCode} has no symbol."),
            IsCanBeRemoved: false);
    }

    private void SpawnSymbolsWithAnimation(IReadOnlyList<SymbolInfo> symbolInfoList, Action? onComplete)
    {
        TryDisableTypingSequence();
        CompleteSequenceTypingCallback = onComplete;
        _pendingSymbols.AddRange(symbolInfoList);
        _typingSequence = new Sequence(this).OnComplete(() =>
        {
            TryDisableTypingSequence();
            CompleteSequenceTypingCallback?.Invoke();
        });

        foreach (var entry in symbolInfoList)
        {
            // A space on the last point waits its turn: placed first, it would close the row to all the letters.
            if (entry.IsSpace && entry.EndPointIndex < MaxPointsCount)
            {
                Spawn(entry);
            }
            else
            {
                _typingSequence
                    .AppendInterval(entry.IsSpace ? 0 : SavedTypingInterval)
                    .AppendCallback(() => Spawn(entry));
            }
        }

        void Spawn(SymbolInfo entry)
        {
            _pendingSymbols.Remove(entry);
            TryTypeSymbol(entry.LetterInfo.KeyCode, entry.StartPointIndex, entry.IsCanBeRemoved);
            visual.UpdateVisual(_totalSymbolInfos);
        }
    }

    private void TryDisableTypingSequence()
    {
        _typingSequence?.Kill();
        _typingSequence = null;
        _pendingSymbols.Clear();
    }

    public sealed record StartLetterInfo(int PointIndex = 0, KeyCode KeyCode = KeyCode.A);
}
