/*
 * Builds the scene object that carries a sublevel's typing: the logic, the visual it drives, and
 * the marks, which are points and a cursor. The marks are made first because the visual takes
 * them, and the visual before the logic for the same reason. SubLevelTemplate then fetches the
 * TypingLogic out of the finished row.
 */
namespace Glyphfall.Content;

/// <summary>The row on which a sublevel's letters hang.</summary>
public static class TypingRow
{
    /// <summary>
    /// Puts the caret left of its sprite's middle: 8 wide around -14, it spans -18 to -10 and stays
    /// inside the sprite's half width of 20.
    /// </summary>
    private const float CursorShift = -14;

    private static readonly Sprite Dot = new(16, 16, Shape.Circle(0, 0, 8).Filled(Color.White));
    private static readonly Sprite Caret = new(40, 120, Shape.Box(CursorShift, 0, 8, 116, 4).Filled(Palette.Blue));

    /// <summary>
    /// GameSettings.For lists this same value, so the rows and the game's settings agree on the
    /// spacing.
    /// </summary>
    public static SymbolsLayoutSettings Layout { get; } =
        new() { OffsetBetweenPoints = Alphabet.PointSpacing, LineDownOffset = 0.84f };

    /// <param name="row">What the file says of it.</param>
    /// <param name="isTypedOn">Otherwise it only holds start letters, and shows neither points nor a cursor.</param>
    public static SceneObject Build(RowPlan row, bool isTypedOn)
    {
        var points = new SceneObject("Points");
        var caret = new SpriteRenderer(Caret) { DrawOrder = Depth.Marks };
        var cursor = new SceneObject("Cursor") { new SceneObject("Caret") { caret } };
        var marks = new SceneObject("Marks") { points, cursor };
        // Switched off rather than left out, since the visual needs the points, cursor and caret
        // even in a row that only holds start letters.
        marks.SetActive(isTypedOn);

        var visual = new TypingVisual(points, new Template<TypingPoint>(Point), cursor, caret)
        {
            DefaultPointColor = Palette.Edge,
            SpacePointColor = Palette.Blue,
            ShowedInterval = 0.6f,
            HidedInterval = 0.4f,
        };

        return new SceneObject("Row")
        {
            visual,
            new TypingLogic(visual, Layout)
            {
                MaxPointsCount = row.Points,
                SavedTypingInterval = 0.07f,
                StartLetters = [.. row.StartLetters.Select(ToStartLetter)],
                PointsDownPositionOffset = new Vector2(0, -0.2f),
            },
            marks,
        }.At(row.At);
    }

    /// <summary>
    /// Swaps the order and turns the letter into a key: ('A', 3) becomes point 3 with the key whose
    /// code is that of 'a'.
    /// </summary>
    private static TypingLogic.StartLetterInfo ToStartLetter((char Letter, int Point) start) =>
        new(start.Point, Letters.KeyOf(start.Letter));

    /// <summary>
    /// Run through the template, so each point has its own renderer while the Dot sprite is shared.
    /// </summary>
    private static SceneObject Point()
    {
        var dot = new SpriteRenderer(Dot) { Color = Palette.Edge, DrawOrder = Depth.Marks };
        return new SceneObject("Point") { dot, new TypingPoint(dot) };
    }
}
