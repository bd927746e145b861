namespace Glyphfall.Content;

/// <summary>
/// A key that can be used is raised: a white face with a dark rim. The face is also the holder of the width dots,
/// which an inactive key hides, so all that is left of that one is a flat, pale tile. The dots fill a track of as many
/// free places as the widest letter takes, from the left: a lone dot centred under the I would read as "!".
/// </summary>
internal static class Keys
{
    private const float StartCaptionX = 30;
    private const float StartIconX = -76;
    private const float DotSize = 12;
    private const float DotGap = 6;
    private const float DotsFromFoot = 14;

    /// <summary>Leaves room for the dots below a letter.</summary>
    private const float LetterLift = 12;

    private static readonly Color FlatTile = Color.Hex(0xF3F5FC);

    private static readonly int MostDots = Alphabet.All.Max(glyph => glyph.Points);
    private static readonly float TrackWidth = (MostDots * (DotSize + DotGap)) - DotGap;
    private static readonly Sprite FreePlaces = PictureOfFreePlaces();

    // Grey alone would look as heavy as a live key.
    private static readonly Material Asleep = Material.GrayScale with { Color = Color.White.WithAlpha(0.05f) };

    public static KeyboardButtonController Letter(char letter, UiRect rect) => Key(
        Letters.KeyOf(letter),
        rect,
        new Label($"{letter}", TextStyles.Key),
        new Vector2(0, LetterLift),
        hasDots: true);

    public static KeyboardButtonController Space(UiRect rect) =>
        Key(KeyCode.Space, rect, new Label("space", TextStyles.Body), new Vector2(0, LetterLift), hasDots: true);

    public static KeyboardButtonController Backspace(UiRect rect) => Key(
        KeyCode.Backspace,
        rect,
        new Label("", TextStyles.Key),
        default,
        hasDots: false,
        Icon(Icons.Backspace, 0, Palette.Ink));

    public static KeyboardButtonController Start(UiRect rect)
    {
        var caption = new Label(StartKeyFace.Drop, TextStyles.Button) { Color = Color.White };
        var icon = Icon(Icons.Play, StartIconX, Color.White);
        icon.Add(new StartKeyFace(caption, icon.Get<Image>()));
        return Key(KeyCode.Return, rect, caption, new Vector2(StartCaptionX, 3), hasDots: false, icon);
    }

    public static SceneObject WidthDot()
    {
        var dot = new Image { Color = Palette.Ink, CornerRadius = Controls.FullyRound };
        return new SceneObject("Dot") { UiRect.Sized(DotSize, DotSize), dot, new LetterKeyboardPoint(dot) };
    }

    public static SpriteLayer PictureOfTile(Bounds place) => Outline(place).Filled(FlatTile);

    public static SpriteLayer[] PictureOfInactive(char letter, Bounds place) =>
    [
        PictureOfTile(place),
        Put(Shape.Text($"{letter}", TextStyles.Key), place, 0, LetterLift).Filled(Palette.Faded),
    ];

    /// <summary>The start key hides in the frame that it is pressed, so only a picture can show the press.</summary>
    public static SpriteLayer[] PictureOfPressedStart(Bounds place) =>
    [
        Outline(place.Grown(-6)).Filled(Palette.DeepGreen),
        Put(Shape.Text(StartKeyFace.Drop, TextStyles.Button), place, StartCaptionX, 0).Filled(Color.White),
        .. Icons.Play.Layers.Select(layer => layer with { Shape = Put(layer.Shape, place, StartIconX, 0) }),
    ];

    private static Shape Put(Shape shape, Bounds place, float x, float y) =>
        shape.Moved(place.Center.X + x, place.Center.Y + y);

    private static Shape Outline(Bounds place) =>
        Shape.Box(place.Center.X, place.Center.Y, place.Size.X, place.Size.Y, Controls.CornerRadius);

    /// <summary>Rings, which the dots cover from the left.</summary>
    private static Sprite PictureOfFreePlaces()
    {
        const float Pitch = DotSize + DotGap;
        var rings = Enumerable.Range(0, MostDots)
            .Select(place => Shape.Circle((place - ((MostDots - 1) / 2f)) * Pitch, 0, (DotSize / 2) - 1));
        return new Sprite(TrackWidth, DotSize, Shape.Group(rings).Outlined(Palette.Edge, 2));
    }

    /// <summary>The free places under the dots. The face holds it, so that it hides with them.</summary>
    private static SceneObject Track() => new("Track")
    {
        UiRect.At(Anchor.Bottom, 0, DotsFromFoot + (DotSize / 2), TrackWidth, DotSize),
        new Image(FreePlaces),
        new LayoutElement { IsIgnored = true },
    };

    private static SceneObject Icon(Sprite icon, float x, Color color) =>
        new("Icon") { UiRect.At(Anchor.Center, x, 3), new Image(icon) { Color = color } };

    private static KeyboardButtonController Key(
        KeyCode code,
        UiRect rect,
        Label caption,
        Vector2 captionOffset,
        bool hasDots,
        params SceneObject[] extras)
    {
        var isStart = code == KeyCode.Return;
        var rim = isStart ? Palette.DeepGreen : Palette.Edge;
        var border = new Image { Color = rim, CornerRadius = Controls.CornerRadius };
        var fill = Controls.FaceImage(isStart ? Palette.Green : Palette.Card);
        var trackInset = ((rect.Size.X - TrackWidth) / 2) - Controls.Rim;
        var dots = new HorizontalLayout
        {
            Gap = DotGap,
            Padding = new Vector2(trackInset, DotsFromFoot),
            Alignment = Anchor.BottomLeft,
        };
        var captionRect = UiRect.Fill();
        captionRect.AnchoredPosition = captionOffset;
        var face = new SceneObject("Face") { Controls.Face(), fill, dots };
        if (hasDots)
        {
            face.Add(Track());
        }

        var cap = new SceneObject("Cap")
        {
            border,
            face,
            new SceneObject("Caption") { captionRect, caption },
            extras,
        };

        // The key shrinks its cap by itself, so the button adds only its shade.
        var button = new UIButton { PressedScale = 1 };
        return new SceneObject($"{code}") { rect, button, cap }.Add(
            new KeyboardButtonController(button, border, fill, caption, dots)
            {
                KeyCode = code,
                ScaleObjects = [cap.Transform],
                EnableTextColor = Palette.Ink,
                EnableBorderColor = Palette.Edge,
                DisableTextColor = Palette.Faded,
                DisableBorderColor = FlatTile,
                PointSizeStandardColor = Palette.Ink,
                GrayScaleMaterial = Asleep,
                ImageToDisable = [border, fill],
                TextColor = Palette.SoftInk,
            });
    }
}
