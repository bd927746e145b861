namespace Glyphfall.Game.Gameplay;

/// <summary>What the rest of the game may know of the running sublevel.</summary>
public sealed class CurrentSubLevelData
{
    private readonly Observable<bool> _isDataInited = new(false);

    /// <summary>True while a sublevel is set up; false during a slide.</summary>
    public IReadOnlyObservable<bool> IsDataInited => _isDataInited;

    public TypingLogic? TypingLogic { get; private set; }

    public GameCamera? GameCamera { get; private set; }

    /// <summary>The sublevel's own list of the targets not yet collected. It outlasts the release.</summary>
    public IReadOnlyList<BaseCollectable>? TargetCollectableList { get; private set; }

    public void SetupData(
        TypingLogic typingLogic, GameCamera gameCamera, IReadOnlyList<BaseCollectable> targetCollectableList)
    {
        TypingLogic = typingLogic;
        GameCamera = gameCamera;
        TargetCollectableList = targetCollectableList;
        _isDataInited.Value = true;
    }

    public void ReleaseData()
    {
        TypingLogic = null;
        GameCamera = null;
        _isDataInited.Value = false;
    }
}
