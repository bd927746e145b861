/*
 * Follows the LevelFlowController: a loaded or restarted level begins an attempt at index 0, a won
 * sublevel moves the index on, and a finished level leads to a popup, an interstitial or the next
 * load. Changes of sublevel go through Change, which runs one at a time and repeats itself if the
 * target moved meanwhile. A change loads the template, spawns it, and either replaces the old
 * sublevel at once or slides both. InitSubLevel and TryDeInitCurrentLevel form a pair guarded by
 * _isCurrentInited, so a sublevel plays only between them.
 */
namespace Glyphfall.Game.Gameplay;

/// <summary>Plays the loaded level's sublevels one after another, and leads from a won level to the next.</summary>
public sealed class LevelLoader(SceneObject subLevelParent) : Component
{
    [Inject] private readonly LevelFlowController _levelFlowController = null!;
    [Inject] private readonly Container _diContainer = null!;
    [Inject] private readonly AudioManager _audioManager = null!;
    [Inject] private readonly ParticlesManager _particleManager = null!;
    [Inject] private readonly LevelLoaderSettings _loaderSettings = null!;
    [Inject] private readonly UISystem _uiSystem = null!;
    [Inject] private readonly User _user = null!;
    [Inject] private readonly IRateUsService _rateUsService = null!;
    [Inject] private readonly ServiceSettings _serviceSettings = null!;
    [Inject] private readonly UILevelMechanicsPopup _mechanicsPopup = null!;
    [Inject] private readonly IAdvertisingService _advertisingService = null!;
    [Inject] private readonly IRemoteConfigService _remoteConfigService = null!;

    private readonly Observable<int> _currentSubLevelIndex = new(0);

    /// <summary>
    /// The wait between the last win and Complete. A new attempt kills it, or the old win would
    /// complete the level that has just begun again.
    /// </summary>
    private Tween? _pendingCompletion;
    /// <summary>
    /// Lets TryDeInitCurrentLevel be called from several places while DeInit runs once for each
    /// InitSubLevel.
    /// </summary>
    private bool _isCurrentInited;
    private bool _isChanging;

    /// <summary>The change under way leads to a sublevel that is no longer wanted.</summary>
    private bool _isChangeOutdated;

    public event Action<SubLevel>? SubLevelInited;

    public event Action<SubLevel>? SubLevelDeInited;

    /// <summary>Equals the number of sublevels once the last has been won.</summary>
    public IReadOnlyObservable<int> CurrentSubLevelIndex => _currentSubLevelIndex;

    /// <summary>During a slide this is still the outgoing sublevel.</summary>
    public SubLevel? CurrentSubLevel { get; private set; }

    /// <summary>None once the last sublevel has been won.</summary>
    public LevelInfoSettings? CurrentSubLevelInfo =>
        _levelFlowController.CurrentLevelData?.InfoSettingsList.ElementAtOrDefault(_currentSubLevelIndex.Value);

    protected override void OnEnable()
    {
        _levelFlowController.Loaded += LevelFlowController_Loaded;
        _levelFlowController.Restarted += LevelFlowController_Restarted;
        _levelFlowController.PostFinished += LevelFlowController_PostFinished;
    }

    protected override void OnFirstFrame() => _ = _levelFlowController.Load();

    protected override void OnDisable()
    {
        _levelFlowController.Loaded -= LevelFlowController_Loaded;
        _levelFlowController.Restarted -= LevelFlowController_Restarted;
        _levelFlowController.PostFinished -= LevelFlowController_PostFinished;
    }

    private void LevelFlowController_Loaded() => BeginAttempt(slides: true);

    /// <summary>
    /// The index is read before BeginAttempt resets it: a restart on the first sublevel swaps it in
    /// place, while one on the third, at index 2, slides back to the first.
    /// </summary>
    private void LevelFlowController_Restarted() => BeginAttempt(slides: _currentSubLevelIndex.Value != 0);

    private void LevelFlowController_PostFinished(bool isCompleted)
    {
        if (!isCompleted)
        {
            return;
        }

        if (_mechanicsPopup.TryGetOpenItemOnCurrentLevel() is { } item && _remoteConfigService.IsMechanicsPopupEnabled)
        {
            _mechanicsPopup.Show();
            item.PlayOpenAnimation();
            // Removing first keeps a single subscription if the popup is shown again before it has
            // closed, so one closing loads one level.
            _mechanicsPopup.Closed -= UILevelMechanicsPopup_Closed;
            _mechanicsPopup.Closed += UILevelMechanicsPopup_Closed;
        }
        else
        {
            GameFlowLoad();
        }
    }

    private void UILevelMechanicsPopup_Closed()
    {
        _mechanicsPopup.Closed -= UILevelMechanicsPopup_Closed;
        _ = _levelFlowController.Load();
    }

    private void SubLevel_Completed()
    {
        _currentSubLevelIndex.Value++;
        _audioManager.Play2DSound(SoundType.OnLevelWin);
        _particleManager.Emit(ParticleType.ResultConfetti, Transform.Position);

        // The index has already moved on. With three sublevels, winning the second makes it 2 and
        // slides to the third; winning the third makes it 3, which has no info, so the level
        // completes after the delay.
        if (CurrentSubLevelInfo is not null)
        {
            _ = Change(slides: true, useDelay: true);
        }
        else
        {
            _pendingCompletion =
                Tween.After(this, _loaderSettings.DelayBeforeChange, () => _levelFlowController.Complete());
        }
    }

    /// <summary>
    /// Asking for a rating rules out the interstitial for that level. Load is called here only if
    /// no interstitial window is shown.
    /// </summary>
    private void GameFlowLoad()
    {
        const string Placement = AdvertisingPlacement.InterstitialLevelNextPlacement;

        var asksForRating = _user.LevelIndex == _serviceSettings.RateUsShowLevelIndex;
        if (asksForRating)
        {
            _rateUsService.ShowRateUs();
        }

        _advertisingService.ShowBanner();
        if (!asksForRating && _advertisingService.IsInterstitialAvailable(Placement))
        {
            _uiSystem.ShowWindow<InterstitialWindow>(new() { [UIDataKeys.InterstitialPopupKey] = Placement });
        }
        else
        {
            _ = _levelFlowController.Load();
        }
    }

    private void BeginAttempt(bool slides)
    {
        // The old sublevel stays in view and in motion for a while, but must neither win nor fail the new attempt.
        _pendingCompletion?.Kill();
        TryDeInitCurrentLevel();
        CurrentSubLevel?.Retire();

        // Set before Change, which picks the template by this index.
        _currentSubLevelIndex.Value = 0;
        _ = Change(slides, useDelay: false);
        _levelFlowController.Start();
    }

    /// <summary>Changes to the sublevel at the current index, after the change that is under way, if any.</summary>
    private async Job Change(bool slides, bool useDelay)
    {
        // With no change under way this clears the flag. Otherwise it marks the running change as
        // outdated and returns, so several requests end in one follow-up, which reads the index as
        // it is then.
        _isChangeOutdated = _isChanging;
        if (_isChanging)
        {
            return;
        }

        _isChanging = true;
        try
        {
            await (slides && CurrentSubLevel is not null ? ChangeSubLevelWithAnimation(useDelay) : ChangeSubLevel());
        }
        finally
        {
            // Cleared before the follow-up starts, which would otherwise take itself for a second
            // request and return. Being in the finally block, this happens after a failed load
            // too.
            _isChanging = false;
            if (_isChangeOutdated)
            {
                _ = Change(slides: true, useDelay: false);
            }
        }
    }

    private Job ChangeSubLevel()
    {
        TryDeInitCurrentLevel();
        TryDestroyCurrentSubLevel();
        // CurrentSubLevel is assigned before InitSubLevel runs, so handlers of SubLevelInited
        // already find the new sublevel there.
        return LoadSubLevel(template => InitSubLevel(CurrentSubLevel = SpawnSubLevel(template)));
    }

    private async Job ChangeSubLevelWithAnimation(bool useDelay)
    {
        Tween? slide = null;
        await LoadSubLevel(template =>
        {
            TryDeInitCurrentLevel();
            slide = Slide(CurrentSubLevel!, SpawnSubLevel(template), useDelay ? _loaderSettings.DelayBeforeChange : 0);
        });
        // The slide stays null if the change became outdated during the load, and the wait then
        // ends at once.
        await Wait.Until(() => slide is not { IsPlaying: true });
    }

    /// <summary>
    /// Both sublevels move by the same offset. With an offset of (20, 0) the incoming one starts 20
    /// to the right and comes to rest at the parent's origin, while the outgoing one ends 20 to the
    /// left of where it stood.
    /// </summary>
    private Sequence Slide(SubLevel outgoing, SubLevel incoming, float delay)
    {
        var offset = _loaderSettings.SpawnOffset;
        var (duration, curve) = (_loaderSettings.ChangeSubLevelDuration, _loaderSettings.ChangeSubLevelCurve);
        incoming.Transform.Position += offset;

        return new Sequence(this)
            .AppendInterval(delay)
            .Append(outgoing.Transform.TweenPosition(outgoing.Transform.Position - offset, duration).Eased(curve))
            .Join(incoming.Transform.TweenLocalPosition(Vector2.Zero, duration).Eased(curve))
            .OnComplete(() =>
            {
                TryDestroyCurrentSubLevel();
                CurrentSubLevel = incoming;
                // An outdated arrival still becomes current, though it is never started: the
                // follow-up change needs it as the outgoing sublevel.
                if (!_isChangeOutdated)
                {
                    InitSubLevel(incoming);
                }
            });
    }

    /// <summary>A template stays loaded, so a restart gets it within the same frame.</summary>
    private async Job LoadSubLevel(Action<Template<SubLevel>> onLoaded)
    {
        var reference = CurrentSubLevelInfo?.SubLevelReference ?? throw new InvalidOperationException(
            $"The level {LogText.Quoted(_levelFlowController.CurrentLevelData?.LevelName)} has no sublevel to load.");
        if (reference.Asset is null)
        {
            await reference.Load();
        }

        // Checked after the await, since a new attempt may have begun while the template was
        // loading.
        if (!_isChangeOutdated)
        {
            onLoaded(reference.Asset!);
        }
    }

    private SubLevel SpawnSubLevel(Template<SubLevel> template)
    {
        var subLevel = _diContainer.Instantiate(template, subLevelParent);
        subLevel.Transform.LocalPosition = Vector2.Zero;
        return subLevel;
    }

    /// <summary>
    /// The completion handler is attached before Init, and SubLevelInited is raised after it, when
    /// the ScoreController exists.
    /// </summary>
    private void InitSubLevel(SubLevel subLevel)
    {
        _isCurrentInited = true;
        subLevel.SubLevelCompleted += SubLevel_Completed;
        subLevel.Init(CurrentSubLevelInfo!, _currentSubLevelIndex.Value);
        SubLevelInited?.Invoke(subLevel);
    }

    /// <summary>
    /// The handler is detached first, so nothing that happens during DeInit can count as a win. The
    /// object itself stays until TryDestroyCurrentSubLevel.
    /// </summary>
    private void TryDeInitCurrentLevel()
    {
        if (_isCurrentInited && CurrentSubLevel is { } subLevel)
        {
            _isCurrentInited = false;
            subLevel.SubLevelCompleted -= SubLevel_Completed;
            subLevel.DeInit();
            SubLevelDeInited?.Invoke(subLevel);
        }
    }

    private void TryDestroyCurrentSubLevel()
    {
        CurrentSubLevel?.SceneObject.Destroy();
        CurrentSubLevel = null;
    }
}
