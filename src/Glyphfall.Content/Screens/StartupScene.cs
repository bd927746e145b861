/*
 * Builds the loading scene: a sheet that covers everything and catches the pointer, the title's
 * letters, the bar and the motto. The startup manager gets the bar, empty at first, and the fade
 * that covers the whole scene, while the letters animate themselves whenever they are shown.
 */
namespace Glyphfall.Content;

/// <summary>The loading screen: the game's name falls, in the game's own letters, onto the bar.</summary>
public static class StartupScene
{
    private const string Title = "GLYPHFALL";
    private const float LetterPitch = 98;
    private const float LetterScale = 0.84f;
    private const float RestY = 66;
    private const float DropHeight = 260;
    private const float DropSeconds = 0.28f;
    private const float DropStagger = 0.03f;

    /// <summary>
    /// Pairs of time and progress. A letter lands at 0.6 of its time, is back up by 0.08 of the
    /// drop, about 21 units, at 0.8, and then rests.
    /// </summary>
    private static readonly Curve Bounce = Curve.Through((0, 0), (0.3f, 0.25f), (0.6f, 1), (0.8f, 0.92f), (1, 1));

    public static SceneObject Build()
    {
        var bar = new SlicedFill { Color = Palette.Blue, FillAmount = 0 };
        var fade = new FadeGroup { FadesAsOne = true };

        return new SceneObject("Startup")
        {
            new StartupManager(bar, [fade]),
            new Canvas { SortOrder = CanvasOrder.Loading },
            fade,
            new Image { Color = Materials.Paper.Color, Bleed = Edges.All, CatchesPointer = true },
            Title.Select(FallingLetter),
            Controls.Box("Bar", UiRect.Sized(900, 30), Palette.Track, Controls.FullyRound).With(bar),
            new SceneObject("Motto")
            {
                UiRect.At(Anchor.Center, 0, -84),
                new Label("Type a word. Let it fall.", TextStyles.Body) { Color = Palette.SoftInk },
            },
        };
    }

    private static SceneObject FallingLetter(char letter, int index)
    {
        // Centres the title whatever its length. With nine letters the first rests at -4 * 98 =
        // -392, the fifth at 0 and the last at 392. Dividing by 2f keeps the half step that an
        // even count needs.
        var rest = new Vector2((index - ((Title.Length - 1) / 2f)) * LetterPitch, RestY);
        var rect = new UiRect();
        var image = new Image(Alphabet.Of(letter).Sprite) { Color = Palette.Ink };
        // Letters start from left to right. The ninth waits 8 * 0.03 = 0.24 seconds and lands for
        // good at 0.52.
        var delay = index * DropStagger;

        return new SceneObject($"{letter}")
        {
            rect,
            image,
            Motions.AtEveryShow(() => rect.TweenAnchoredPosition(rest, DropSeconds)
                .From(rest + new Vector2(0, DropHeight)).Eased(Bounce).Delayed(delay)),
            Motions.AtEveryShow(() => image.TweenAlpha(1, DropSeconds / 3).From(0).Delayed(delay)),
        }.Scaled(LetterScale);
    }
}
