/*
 * Offers the answer's letters to BaseKeyHint and replaces its clearing rule, so that handled keys
 * are forgotten only when the sublevel's name changes.
 */
namespace Glyphfall.Game.UI;

/// <summary>Colours one key of the answer. The colour lasts through retries, until another sublevel starts.</summary>
public sealed class SelectCorrectLetterHint(HintButtonParts parts) : BaseKeyHint(parts)
{
    private string? _coloredSubLevelName;

    public Color KeyBackColor { get; init; } = new(0, 1, 0);

    protected override IEnumerable<KeyCode> KeysFor(LevelInfoSettings subLevel) => subLevel.CorrectLetters;

    protected override void Handle(KeyboardButtonController key)
    {
        _coloredSubLevelName = SubLevelInfo?.LevelName;
        key.SetButtonColor(KeyBackColor);
    }

    protected override void Keyboard_KeysSetUp()
    {
        // On a retry the names match, so coloured keys stay handled and cannot be picked twice.
        if (SubLevelInfo?.LevelName != _coloredSubLevelName)
        {
            // Needs the list that the next line empties.
            HandledKeys.ForEach(code => Key(code)?.SetButtonColor(Color.White));
            HandledKeys.Clear();
        }
    }
}
