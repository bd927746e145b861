namespace Glyphfall.Content;

/// <summary>The templates of what can be typed.</summary>
public static class Letters
{
    public static LettersSettings Settings() => new()
    {
        LetterInfoList =
        [
            .. Alphabet.All.Select(glyph => Row(KeyCode.A + (glyph.Character - 'A'), glyph.Points, () => Letter(glyph))),
            Row(KeyCode.Space, points: 1, Space),
        ],
    };

    public static SceneObject Letter(Glyph glyph, BodyType bodyType = BodyType.Dynamic)
    {
        var body = new Body { Type = bodyType };
        var collider = new StrokeCollider(glyph.Strokes);
        var ink = new SpriteRenderer(glyph.Sprite) { Color = Palette.Ink, Shadow = Depth.Shadow, DrawOrder = Depth.Letters };
        var element = new GameLetterElement(body, collider, ink);

        // Only the picture pops in: were the collider to grow too, an outcome would depend on the pace of typing.
        var picture = new SceneObject("Picture")
        {
            ink,
            new TweenComponent(self => Motions.PopIn(self, from: 0.5f)) { PlaysWhileShown = true },
        };

        return new SceneObject($"Letter {glyph.Character}")
        {
            new GameLetter([element]),
            new SceneObject("Scaled") { new SceneObject("Body") { body, collider, element, picture } },
        };
    }

    public static SceneObject Space() => new("Space") { new SpaceSymbol { SpaceSizeOx = Alphabet.PointSpacing } };

    private static LettersSettings.LetterInfo Row(KeyCode key, int points, Func<SceneObject> build) =>
        new() { KeyCode = key, LetterPointSize = points, GameSymbol = new Template<GameSymbol>(build) };
}
