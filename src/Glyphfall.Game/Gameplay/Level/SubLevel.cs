/*
 * Init turns on the physics, collects the targets and starts the first mechanic; each completed
 * mechanic starts the next, and after the last one the letters drop. Collecting the last target
 * wins and raises SubLevelCompleted. The attempt fails if the last letter part reaches a floor, if
 * the parts come to rest, or if the timer runs out. The lists of targets and parts shrink during
 * play, and their being empty is what decides a win or a floor loss. DeInit undoes the
 * subscriptions, the timer, the rest check and the mechanic.
 */
namespace Glyphfall.Game.Gameplay;

/// <summary>One playfield. It runs its mechanics in turn, drops the letters, and judges the win or the loss.</summary>
public sealed class SubLevel(
    PhysicsWorld world,
    TypingLogic typingLogic,
    SceneObject targetPartsParent,
    SceneObject mechanicsParent,
    SceneObject environment) : Component
{
    private const float RestCheckInterval = 0.5f;

    [Inject] private readonly LevelFlowController _levelFlowController = null!;
    [Inject] private readonly LetterGameSettings _gameSettings = null!;
    [Inject] private readonly GameMechanicsSettings _mechanicSettings = null!;
    [Inject] private readonly Container _diContainer = null!;
    [Inject] private readonly GameCamera _gameCamera = null!;
    [Inject] private readonly IUser _user = null!;
    [Inject] private readonly CurrentSubLevelData _currentSubLevelData = null!;
    [Inject] private readonly HapticFeedbackManager _hapticFeedbackManager = null!;
    [Inject] private readonly IAdvertisingService _advertisingService = null!;
    [Inject] private readonly UIAnnouncerController _announcerController = null!;

    /// <summary>Every letter part in play.</summary>
    private readonly List<GameLetterElement> _spawnedSymbols = [];

    private IReadOnlyList<LevelMechanicType> _mechanicTypes = [];
    /// <summary>
    /// What is still to be collected. Hostages are left out, as they are rescued by the win and not
    /// needed for it.
    /// </summary>
    private List<BaseCollectable> _targetCollectableList = [];
    private List<RopeCutter> _ropeCutters = [];
    private LevelInfoSettings _levelInfo = null!;
    private LevelMechanic? _currentMechanic;
    /// <summary>
    /// Position in MechanicTypes. It stays on the last entry once the mechanics are done, which is
    /// why IsMechanicAhead also asks whether one is running.
    /// </summary>
    private int _currentMechanicIndex;
    private int _winningCoinsValue;
    private bool _isWon;
    private Tween? _loseTimerSequence;
    /// <summary>
    /// Cancels the rest check on a win, on the end of the level and on DeInit.
    /// </summary>
    private CancellationTokenSource? _token;

    /// <summary>The last target has been collected.</summary>
    public event Action? SubLevelCompleted;

    /// <summary>In the order in which they run.</summary>
    public IReadOnlyList<LevelMechanicType> MechanicTypes
    {
        get => _mechanicTypes;
        init => _mechanicTypes = value;
    }

    /// <summary>Letters that are part of the template, such as one on a rope.</summary>
    public IReadOnlyList<GameLetter> AdditionalGameLetters { get; init; } = [];

    public SceneObject TargetPartsParent { get; } = targetPartsParent;

    public SceneObject Environment { get; } = environment;

    /// <summary>The score rules; none before <see cref="Init"/>.</summary>
    public LevelScoreController? ScoreController { get; private set; }

    /// <summary>
    /// Has to come before Init, which starts the mechanic at index 0 and so needs at least one type
    /// in the list.
    /// </summary>
    public void SetupSettings(IReadOnlyList<LevelMechanicType> mechanicTypes) => _mechanicTypes = mechanicTypes;

    /// <summary>Whether a mechanic of the type is running or still to come.</summary>
    public bool IsMechanicAhead(LevelMechanicType type) =>
        _currentMechanic is not null && MechanicTypes.Skip(_currentMechanicIndex).Contains(type);

    public void Init(LevelInfoSettings info, int index)
    {
        _levelInfo = info;

        // Nothing moves before this moment, so the same answer plays out alike however the sublevel arrived.
        Physics.Gravity = Physics.DefaultGravity;
        world.IsStepping = true;

        SubscribeToEvents();
        SetupStartState();
    }

    /// <summary>
    /// May follow LevelFlowController_Finished, which has then already released the mechanic and
    /// cancelled the check. ScoreController.DeInit is called again in that case.
    /// </summary>
    public void DeInit()
    {
        UnsubscribeFromEvents();
        _spawnedSymbols.Clear();
        _currentSubLevelData.ReleaseData();
        TryDisableLoseTimerSequence();
        TryReleaseCurrentMechanic();
        UnsubscribeOnCollectableObjects();
        CancellationUtil.CancelToken(ref _token);
        ScoreController?.DeInit();
    }

    /// <summary>
    /// A new attempt begins without this sublevel: whatever its letters still touch no longer counts.
    /// </summary>
    public void Retire() => SceneObject.FindAll<BaseCollectable>(includeInactive: true).ForEach(item => item.Retire());

    /// <summary>
    /// A symbol that is not a GameLetter, such as a space, yields no parts, so it plays no role in
    /// the rest check or the floor count.
    /// </summary>
    private static IEnumerable<GameLetterElement> PartsOf(GameSymbol symbol) =>
        (symbol as GameLetter)?.LetterElements ?? [];

    private void SubscribeToEvents()
    {
        typingLogic.SymbolSpawned += TypingLogic_SymbolSpawned;
        typingLogic.SymbolDeleted += TypingLogic_SymbolDeleted;
        GameLetterElement.FloorCollided += GameLetter_FloorCollided;
        _levelFlowController.Finished += LevelFlowController_Finished;
    }

    private void UnsubscribeFromEvents()
    {
        // Apart from the Finished handler, because a win drops the letter events early and still
        // needs Finished to pay the coins.
        UnsubscribeFromLetters();
        _levelFlowController.Finished -= LevelFlowController_Finished;
    }

    private void UnsubscribeFromLetters()
    {
        typingLogic.SymbolSpawned -= TypingLogic_SymbolSpawned;
        typingLogic.SymbolDeleted -= TypingLogic_SymbolDeleted;
        GameLetterElement.FloorCollided -= GameLetter_FloorCollided;
    }

    private void SubscribeOnCollectableObjects() =>
        _targetCollectableList.ForEach(target => target.Collected += TargetCollectable_Collected);

    private void UnsubscribeOnCollectableObjects() =>
        _targetCollectableList.ForEach(target => target.Collected -= TargetCollectable_Collected);

    private void SetupStartState()
    {
        _targetCollectableList =
            TargetPartsParent.FindAll<BaseCollectable>().FindAll(item => item is not HostageStickman);
        _currentSubLevelData.SetupData(typingLogic, _gameCamera, _targetCollectableList);
        _ropeCutters = SceneObject.FindAll<RopeCutter>();
        SubscribeOnCollectableObjects();
        SetupCurrentMechanic();
        _spawnedSymbols.AddRange(AdditionalGameLetters.SelectMany(PartsOf));

        // The letter events were subscribed earlier in Init, so start letters announced through
        // SymbolSpawned join _spawnedSymbols like typed ones.
        typingLogic.Setup();
        typingLogic.TrySpawnStartLetters();
        _advertisingService.ShowBanner();

        // Summed at the start, because collected targets leave the list.
        _winningCoinsValue = _targetCollectableList.Sum(target => target.AddedCoinsValue);
        ScoreController = new LevelScoreController(_diContainer, this);
        ScoreController.Init(_levelInfo.Types);
    }

    private void SetupCurrentMechanic()
    {
        TryReleaseCurrentMechanic();
        _currentMechanic = GetMechanicByType(MechanicTypes[_currentMechanicIndex]);
        // Subscribed before the start, so that a mechanic which completes at once is still heard.
        _currentMechanic.MechanicCompleted += LevelMechanic_MechanicCompleted;
        _currentMechanic.StartMechanic();
    }

    private LevelMechanic GetMechanicByType(LevelMechanicType mechanicType)
    {
        var info = _mechanicSettings.MechanicInfoList.FirstOrDefault(info => info.MechanicType == mechanicType);
        return _diContainer.Instantiate(
            info?.MechanicTemplate
                ?? throw new InvalidOperationException($"The {mechanicType} mechanic has no template."),
            mechanicsParent);
    }

    private void TryReleaseCurrentMechanic()
    {
        if (_currentMechanic is { } mechanic)
        {
            // Detached before EndMechanic, so that ending a mechanic early cannot be taken for
            // completing it and start the next.
            mechanic.MechanicCompleted -= LevelMechanic_MechanicCompleted;
            mechanic.EndMechanic();
            _currentMechanic = null;
        }
    }

    private void LevelMechanic_MechanicCompleted()
    {
        // With two mechanics, the first completion finds 0 < 1 and moves to index 1; the second
        // finds 1 < 1 false and goes on to the drop.
        if (_currentMechanicIndex < MechanicTypes.Count - 1)
        {
            _currentMechanicIndex++;
            SetupCurrentMechanic();
        }
        else
        {
            TryReleaseCurrentMechanic();
            OnMechanicsCompleted();
        }
    }

    private void OnMechanicsCompleted()
    {
        // A letter cut from its rope can win before the drop, and then there is nothing left to judge.
        if (!_isWon)
        {
            _ = VelocityCheckAsync(CancellationUtil.RefreshToken(ref _token));
            _loseTimerSequence = Tween.After(this, _gameSettings.TimerToLose, OnFail);
        }

        // Called after an early win as well, so the flow leaves the mechanics phase either way.
        _levelFlowController.StartGamePart();
    }

    private async Job VelocityCheckAsync(CancellationToken token)
    {
        // The checks cover the same span as the lose timer: a TimerToLose of 10 gives 20 checks,
        // half a second apart. With no parts in play, as when only spaces were typed, TrueForAll
        // is true and the first check fails the attempt.
        for (var check = 0; check < _gameSettings.TimerToLose / RestCheckInterval; check++)
        {
            await Wait.Seconds(RestCheckInterval, token);
            if (!_spawnedSymbols.TrueForAll(IsAtRest))
            {
                continue;
            }

            // A letter at the top of its flight stands still too, but only for one step.
            await Wait.For(LoopPoint.Update, token);
            if (_spawnedSymbols.TrueForAll(IsAtRest))
            {
                OnFail();
                return;
            }
        }
    }

    /// <summary>
    /// VelocityToFail is compared with the squared speed, so a setting of 0.04 means a speed of
    /// 0.2. One part that is moving, inactive, captured or on a rope keeps the whole attempt alive.
    /// </summary>
    private bool IsAtRest(GameLetterElement part) =>
        part is { IsActiveAndEnabled: true, IsInteract: false }
        && part.Body.Velocity.LengthSquared() < _gameSettings.VelocityToFail
        && !IsOnRope(part);

    /// <summary>A letter that the player can still cut down is held, as one in a cannon is, however still it hangs.</summary>
    private bool IsOnRope(GameLetterElement part)
    {
        foreach (var cutter in _ropeCutters)
        {
            if (cutter.IsHolding(part))
            {
                return true;
            }
        }

        return false;
    }

    private void TryDisableLoseTimerSequence()
    {
        _loseTimerSequence?.Kill();
        _loseTimerSequence = null;
    }

    private void OnFail()
    {
        TryDisableLoseTimerSequence();
        // Done before Fail, so that a letter still in motion cannot turn the loss into a win by
        // touching the last target.
        UnsubscribeOnCollectableObjects();
        _levelFlowController.Fail();
    }

    /// <summary>
    /// Parts are tracked rather than letters: a letter made of two bodies adds two entries, and
    /// both have to reach a floor before the count is zero.
    /// </summary>
    private void TypingLogic_SymbolSpawned(GameSymbol symbol) => _spawnedSymbols.AddRange(PartsOf(symbol));

    private void TypingLogic_SymbolDeleted(GameSymbol symbol) => _spawnedSymbols.RemoveAll(PartsOf(symbol).Contains);

    private void GameLetter_FloorCollided(GameLetterElement symbol)
    {
        // The event is shared by all sublevels, and another's letter is no reason to fail.
        if (_spawnedSymbols.Remove(symbol) && _spawnedSymbols.Count == 0)
        {
            OnFail();
        }
    }

    private void TargetCollectable_Collected(BaseCollectable collectable)
    {
        // Removed and detached at once, so a target counts a single time and the list length is
        // the number still missing.
        _targetCollectableList.Remove(collectable);
        collectable.Collected -= TargetCollectable_Collected;
        _hapticFeedbackManager.Trigger(HapticKind.MediumImpact);
        _announcerController.ShowAnnouncer(ReactionType.Positive);

        if (_targetCollectableList.Count == 0)
        {
            // Won is won: from here on nothing in this sublevel fails the attempt.
            _isWon = true;
            SceneObject.FindAll<HostageStickman>(includeInactive: true).ForEach(hostage => hostage.Rescue());
            CancellationUtil.CancelToken(ref _token);
            TryDisableLoseTimerSequence();
            SubLevelCompleted?.Invoke();
            // Letters go on falling after the win; without this the last one to reach a floor
            // would call OnFail.
            UnsubscribeFromLetters();
        }
    }

    private void LevelFlowController_Finished(bool isWin)
    {
        // On a win, targets worth 5 and 10 with a WinCoinsValue of 20 give 35. On a loss the
        // targets already collected add nothing to LoseCoinsValue.
        var coins = isWin ? _winningCoinsValue + _gameSettings.WinCoinsValue : _gameSettings.LoseCoinsValue;
        _user.SetCurrency(CurrencyType.Coin, coins);
        CancellationUtil.CancelToken(ref _token);
        TryReleaseCurrentMechanic();
        ScoreController?.DeInit();
    }
}
