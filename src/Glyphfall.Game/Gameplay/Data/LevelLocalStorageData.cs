namespace Glyphfall.Game.Gameplay;

/// <summary>The row that was typed last, kept in memory until a level is won, so that a retry starts from it.</summary>
public sealed class LevelLocalStorageData : IInitializable, IDisposable
{
    [Inject] private readonly LevelFlowController _levelFlowController = null!;

    private List<SymbolInfo> _symbolInfoList = [];

    public IReadOnlyList<SymbolInfo> SaveSymbolInfoList => _symbolInfoList;

    /// <summary>The sublevel on which the row was typed.</summary>
    public string? SubLevelName { get; private set; }

    public void SaveWroteLetters(List<SymbolInfo> symbolInfoList, string subLevelName)
    {
        _symbolInfoList = symbolInfoList;
        SubLevelName = subLevelName;
    }

    // Not at Finished itself: a sublevel that is won while the player types saves its row only then.
    public void Initialize() => _levelFlowController.PostFinished += LevelFlowController_Finished;

    public void Dispose() => _levelFlowController.PostFinished -= LevelFlowController_Finished;

    private void LevelFlowController_Finished(bool isWin)
    {
        if (isWin)
        {
            _symbolInfoList.Clear();
        }
    }
}
