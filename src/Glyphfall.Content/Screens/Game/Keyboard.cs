namespace Glyphfall.Content;

internal static class Keyboard
{
    public const float Height = 540;

    private const float KeyWidth = 96;
    private const float KeyGap = 8;
    private const float RowPitch = Tray.RowHeight + 10;
    private const float StartKeyWidth = 380;
    private const float BackspaceWidth = 200;

    private static readonly string[] Letters = ["QWERTYUIOP", "ASDFGHJKL", "ZXCVBNM"];

    /// <summary>The letter keys, all faded.</summary>
    public static Sprite Afterimage { get; } = new(
        Stage.Width,
        Height,
        Enumerable.Range(0, Letters.Length).SelectMany(PlacesIn).SelectMany(key => Keys.Faded(
            key.Letter, key.Center - new Vector2(0, Height / 2), new Vector2(KeyWidth, Tray.RowHeight))));

    public static TypingMechanicWidget Widget()
    {
        var start = Keys.Start(Tray.RightOfRow(StartKeyWidth));
        var backspace = UiRect.At(
            Anchor.Bottom, (Tray.RowWidth - BackspaceWidth) / 2, Tray.RowY + RowPitch, BackspaceWidth, Tray.RowHeight);
        KeyboardRow[] rows =
        [
            Row(LetterKeys(0)),
            Row(LetterKeys(1)),
            Row([.. LetterKeys(2), Keys.Backspace(backspace)]),
            Row([Keys.Space(Tray.LeftOfRow(Tray.RowWidth - StartKeyWidth - Tray.Gap))]),
        ];
        var keyboard = new KeyboardController(start, rows, new Template<LetterKeyboardPoint>(Keys.WidthDot));

        return new SceneObject("Typing")
        {
            new SceneObject("Keyboard") { keyboard, rows.Select(row => row.SceneObject), start.SceneObject },
        }.Add(new TypingMechanicWidget(keyboard) { MechanicType = LevelMechanicType.Typing });
    }

    private static KeyboardRow Row(IEnumerable<KeyboardButtonController> keys) =>
        new SceneObject("Row") { keys.Select(key => key.SceneObject) }.Add(new KeyboardRow());

    private static IEnumerable<KeyboardButtonController> LetterKeys(int row) => PlacesIn(row).Select(key =>
        Keys.Letter(key.Letter, UiRect.At(Anchor.Bottom, key.Center.X, key.Center.Y, KeyWidth, Tray.RowHeight)));

    /// <summary>From the middle of the tray's bottom edge. The top row is half a key wider on either side.</summary>
    private static IEnumerable<(char Letter, Vector2 Center)> PlacesIn(int row)
    {
        const float Pitch = KeyWidth + KeyGap;
        var first = new Vector2(
            ((KeyWidth - Tray.RowWidth) / 2) - (row == 0 ? Pitch / 2 : 0), Tray.RowY + ((Letters.Length - row) * RowPitch));
        return Letters[row].Select((letter, index) => (letter, first + new Vector2(index * Pitch, 0)));
    }
}
