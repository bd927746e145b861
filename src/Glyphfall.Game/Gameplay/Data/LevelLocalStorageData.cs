namespace Glyphfall.Game.Gameplay;

/// <summary>
/// The rows typed in the running level, kept in memory until a level is won, so that a retry shows each sublevel the
/// row that the player left on it.
/// </summary>
public sealed class LevelLocalStorageData : IInitializable, IDisposable
{
    [Inject] private readonly LevelFlowController _levelFlowController = null!;

    /// <summary>
    /// By place in the level rather than by name: a level may name a sublevel twice, and each time asks for its own
    /// answer.
    /// </summary>
    private readonly Dictionary<int, SavedRow> _rowsByPlace = [];

    private List<SymbolInfo> _symbolInfoList = [];

    /// <summary>The row of the most recently ended typing, whichever sublevel it was on.</summary>
    public IReadOnlyList<SymbolInfo> SaveSymbolInfoList => _symbolInfoList;

    /// <summary>The sublevel on which that row was typed.</summary>
    public string? SubLevelName { get; private set; }

    public void SaveWroteLetters(List<SymbolInfo> symbolInfoList, string subLevelName, int subLevelIndex)
    {
        _symbolInfoList = symbolInfoList;
        SubLevelName = subLevelName;
        _rowsByPlace[subLevelIndex] = new SavedRow(subLevelName, symbolInfoList);
    }

    /// <summary>
    /// The row last typed at this place in the level; none when nothing was, or when another sublevel was there, as
    /// when a level is left unwon for another.
    /// </summary>
    public IReadOnlyList<SymbolInfo>? RowAt(int subLevelIndex, string subLevelName) =>
        _rowsByPlace.TryGetValue(subLevelIndex, out var row) && row.SubLevelName == subLevelName ? row.Symbols : null;

    // Not at Finished itself: a sublevel that is won while the player types saves its row only then.
    public void Initialize() => _levelFlowController.PostFinished += LevelFlowController_Finished;

    public void Dispose() => _levelFlowController.PostFinished -= LevelFlowController_Finished;

    private void LevelFlowController_Finished(bool isWin)
    {
        if (isWin)
        {
            _symbolInfoList.Clear();
            _rowsByPlace.Clear();
        }
    }

    private sealed record SavedRow(string SubLevelName, IReadOnlyList<SymbolInfo> Symbols);
}
