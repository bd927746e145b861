namespace Glyphfall.Game.Gameplay;

/// <summary>An entry of the typing row with the symbol that was spawned for it.</summary>
public sealed record TypingSymbolInfo(
    int StartPointIndex, LettersSettings.LetterInfo LetterInfo, GameSymbol Symbol, bool IsCanBeRemoved)
    : SymbolInfo(StartPointIndex, LetterInfo, IsCanBeRemoved);
