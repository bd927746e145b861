namespace Glyphfall.Game.UI;

/// <summary>Closes one of the sublevel's keys that its answer does not use.</summary>
public sealed class DisableExtraLetterHint(HintButtonParts parts) : BaseKeyHint(parts)
{
    protected override IEnumerable<KeyCode> KeysFor(LevelInfoSettings subLevel) => subLevel.SymbolInfos
        .Select(symbol => symbol.KeyCode)
        .Where(code => IsTypingAhead && !subLevel.CorrectLetters.Contains(code));

    protected override void Handle(KeyboardButtonController key) => key.SetButtonActive(false);
}
