namespace Glyphfall.Game.Gameplay;

/// <summary>An entry of the typing row.</summary>
/// <param name="StartPointIndex">The first typing point that it covers.</param>
/// <param name="LetterInfo">What it is.</param>
/// <param name="IsCanBeRemoved">The player typed it, so Backspace may remove it.</param>
public record SymbolInfo(int StartPointIndex, LettersSettings.LetterInfo LetterInfo, bool IsCanBeRemoved)
{
    /// <summary>The first point after it, which may lie beyond the row's end.</summary>
    public int EndPointIndex => StartPointIndex + LetterInfo.LetterPointSize;

    public bool IsSpace => LetterInfo.KeyCode == KeyCode.Space;

    public bool Covers(int pointIndex) => pointIndex >= StartPointIndex && pointIndex < EndPointIndex;
}
