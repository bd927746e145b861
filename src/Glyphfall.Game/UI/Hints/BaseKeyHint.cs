namespace Glyphfall.Game.UI;

/// <summary>A hint that acts on one key of the keyboard, picked at random among those it has not handled.</summary>
public abstract class BaseKeyHint(HintButtonParts parts) : BaseHintUI(parts)
{
    [Inject] private readonly LevelLoader _levelLoader = null!;
    [Inject] private readonly LevelFlowController _levelFlowController = null!;
    [Inject] private readonly CurrentSubLevelData _currentSubLevelData = null!;

    protected List<KeyCode> HandledKeys { get; } = [];

    protected LevelInfoSettings? SubLevelInfo => _levelLoader.CurrentSubLevelInfo;

    /// <summary>Open keys matter only until typing ends, since the next attempt sets them up afresh.</summary>
    protected bool IsTypingAhead => _levelLoader.CurrentSubLevel?.IsMechanicAhead(LevelMechanicType.Typing) == true;

    /// <summary>False during a slide, and once the sublevel is won or lost.</summary>
    private bool IsSubLevelRunning =>
        _currentSubLevelData is { IsDataInited.Value: true, TargetCollectableList.Count: > 0 }
        && !_levelFlowController.IsCompleted;

    protected static KeyboardButtonController? Key(KeyCode code) =>
        KeyboardController.Instance?.GetKeyboardButton(code);

    protected override void OnCreate() => KeyboardController.Instance?.KeysSetUp += Keyboard_KeysSetUp;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        KeyboardController.Instance?.KeysSetUp -= Keyboard_KeysSetUp;
    }

    protected sealed override bool IsValidateHint() => Candidates().Count > 0;

    protected sealed override void OnActivateHint()
    {
        if (Candidates() is [_, ..] candidates)
        {
            var pick = candidates.RandomElement();
            HandledKeys.Add(pick);
            if (Key(pick) is { } key)
            {
                Handle(key);
            }
        }
    }

    protected virtual void Keyboard_KeysSetUp() => HandledKeys.Clear();

    /// <summary>The keys to pick from. One that is listed twice is twice as likely.</summary>
    protected abstract IEnumerable<KeyCode> KeysFor(LevelInfoSettings subLevel);

    protected abstract void Handle(KeyboardButtonController key);

    private List<KeyCode> Candidates() => IsSubLevelRunning && SubLevelInfo is { } subLevel
        ? [.. KeysFor(subLevel).Where(code => !HandledKeys.Contains(code))]
        : [];
}
