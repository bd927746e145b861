namespace Glyphfall.Content;

/// <summary>The templates of what can be typed.</summary>
public static class Letters
{
    public static LettersSettings Settings() => new()
    {
        LetterInfoList =
        [
            .. Alphabet.All.Select(glyph =>
                Row(glyph.Character, () => Letter(glyph))),
            Row(' ', Space),
        ],
    };

    /// <summary>The key of a capital letter or a space.</summary>
    public static KeyCode KeyOf(char symbol) => (KeyCode)char.ToLowerInvariant(symbol);

    public static char SymbolOf(KeyCode key) => char.ToUpperInvariant((char)key);

    /// <summary>The typing points that a capital letter or a space covers.</summary>
    public static int PointsOf(char symbol) => symbol == ' ' ? 1 : Alphabet.Of(symbol).Points;

    public static SceneObject Letter(Glyph glyph)
    {
        var body = new Body();
        var collider = new StrokeCollider(glyph.Strokes);
        var ink = new SpriteRenderer(glyph.Sprite)
        {
            Color = Palette.Ink,
            Shadow = Depth.Shadow,
            DrawOrder = Depth.Letters,
        };
        var element = new GameLetterElement(body, collider, ink);

        // Only the picture pops in: were the collider to grow too, an outcome would depend on the pace of typing.
        var picture = new SceneObject("Picture")
        {
            ink,
            Motions.AtEveryShow(() => Motions.PopIn(ink.SceneObject, from: 0.5f)),
        };

        return new SceneObject($"Letter {glyph.Character}")
        {
            new GameLetter([element]),
            new SceneObject("Scaled") { new SceneObject("Body") { body, collider, element, picture } },
        };
    }

    public static SceneObject Space() => new("Space") { new SpaceSymbol { SpaceSizeOx = Alphabet.PointSpacing } };

    private static LettersSettings.LetterInfo Row(char symbol, Func<SceneObject> build) =>
        new() { KeyCode = KeyOf(symbol), LetterPointSize = PointsOf(symbol), GameSymbol = new(build) };
}
