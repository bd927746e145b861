/*
 * Lays out the typing keys and builds them twice over: as live controls in Widget, and as a still
 * picture in Afterimage. Both take their places from the same rect methods, so a change to the
 * layout reaches the two together. PlaceOf converts a key's rect into the picture's coordinates.
 */
namespace Glyphfall.Content;

internal static class Keyboard
{
    public const float Height = 540;

    private const float KeyWidth = 96;
    private const float KeyPitch = KeyWidth + 8;
    private const float RowPitch = Tray.RowHeight + 10;
    private const float StartWidth = 380;
    private const float BackspaceWidth = 200;

    /// <summary>
    /// Must stay above Afterimage: static initializers run from top to bottom, and that one already
    /// reads these rows.
    /// </summary>
    private static readonly string[] Rows = ["QWERTYUIOP", "ASDFGHJKL", "ZXCVBNM"];

    /// <summary>The start key pressed, and all the others faded.</summary>
    public static Sprite Afterimage { get; } = new(
        Stage.Width,
        Height,
        [
            .. Enumerable.Range(0, Rows.Length).SelectMany(LetterRects)
                .SelectMany(key => Keys.PictureOfInactive(key.Letter, PlaceOf(key.Rect))),
            Keys.PictureOfTile(PlaceOf(BackspaceRect())),
            Keys.PictureOfTile(PlaceOf(SpaceRect())),
            .. Keys.PictureOfPressedStart(PlaceOf(StartRect())),
        ]);

    public static TypingMechanicWidget Widget()
    {
        var start = Keys.Start(StartRect());
        // Backspace shares the last row of letters, and the space bar is a row by itself. The
        // start key belongs to no row and goes to the controller separately.
        KeyboardRow[] rows =
        [
            Row(LetterKeys(0)),
            Row(LetterKeys(1)),
            Row([.. LetterKeys(2), Keys.Backspace(BackspaceRect())]),
            Row([Keys.Space(SpaceRect())]),
        ];
        var keyboard = new KeyboardController(start, rows, new Template<LetterKeyboardPoint>(Keys.WidthDot));

        return new SceneObject("Typing")
        {
            new SceneObject("Keyboard") { keyboard, rows.Select(row => row.SceneObject), start.SceneObject },
        }.Add(new TypingMechanicWidget(keyboard) { MechanicType = LevelMechanicType.Typing });
    }

    private static KeyboardRow Row(IEnumerable<KeyboardButtonController> keys) =>
        new SceneObject("Row") { keys.Select(key => key.SceneObject) }.Add(new KeyboardRow());

    /// <summary>
    /// The keys are built while the sequence is walked, so walking it a second time would build
    /// another set.
    /// </summary>
    private static IEnumerable<KeyboardButtonController> LetterKeys(int row) =>
        LetterRects(row).Select(key => Keys.Letter(key.Letter, key.Rect));

    private static IEnumerable<(char Letter, UiRect Rect)> LetterRects(int row)
    {
        // The top row is half a key wider on either side.
        var left = (-Tray.RowWidth / 2) - (row == 0 ? KeyPitch / 2 : 0);
        // Ten keys span 10 * 104 - 8 = 1032 units and nine span 928, so starting 52 further left
        // centres the top row over the second.
        return Rows[row].Select((letter, index) => (letter, KeyRect(row, left + (index * KeyPitch), KeyWidth)));
    }

    private static UiRect BackspaceRect() => KeyRect(row: 2, (Tray.RowWidth / 2) - BackspaceWidth, BackspaceWidth);

    private static UiRect SpaceRect() => Tray.LeftOfRow(Tray.RowWidth - StartWidth - Tray.Gap);

    private static UiRect StartRect() => Tray.RightOfRow(StartWidth);

    /// <summary>
    /// Rows count upwards from Tray.RowY: the top row lies three pitches above it and the last row
    /// of letters one. UiRect.At is given the key's middle, hence the half width added to its left
    /// edge.
    /// </summary>
    private static UiRect KeyRect(int row, float left, float width) => UiRect.At(
        Anchor.Bottom, left + (width / 2), Tray.RowY + ((Rows.Length - row) * RowPitch), width, Tray.RowHeight);

    private static Bounds PlaceOf(UiRect key) => Tray.PlaceInPicture(key, Height);
}
