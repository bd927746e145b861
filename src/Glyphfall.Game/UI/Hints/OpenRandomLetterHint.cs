/*
 * Supplies BaseKeyHint with the keys it may pick from and opens the one picked.
 */
namespace Glyphfall.Game.UI;

/// <summary>Opens one more letter than the sublevel offers.</summary>
public sealed class OpenRandomLetterHint(HintButtonParts parts) : BaseKeyHint(parts)
{
    [Inject] private readonly LettersSettings _letterSettings = null!;

    /// <summary>
    /// A code that the keyboard has no key for fails the pattern, as does a key that is already
    /// available.
    /// </summary>
    protected override IEnumerable<KeyCode> KeysFor(LevelInfoSettings subLevel) => _letterSettings.LetterInfoList
        .Select(letter => letter.KeyCode)
        .Where(code => IsTypingAhead && !subLevel.Offers(code) && Key(code) is { IsAvailable: false });

    protected override void Handle(KeyboardButtonController key) => key.SetButtonActive(true);
}
