namespace Glyphfall.Content;

/// <summary>The templates of the managers that show something over the game.</summary>
public static partial class Overlays
{
    // The windows lie at 0. The faces stay below them, so that the open hints cover a face and not the reverse.
    private const int AnnouncerOrder = -1;
    private const int HandOrder = 1;
    private const int PopupOrder = 10;
    private const int MessageOrder = 11;

    public static SceneObject Message()
    {
        var label = new Label("", TextStyles.Body) { Color = Color.White };
        var labelRect = new UiRect();
        var widthCap = new LayoutElement { Enabled = false };

        // It hangs from the playfield's lower edge, however many lines it has.
        var background = UiRect.At(Anchor.Center, 0, StageAreas.Playfield.Min.Y * Camera.StageUnitsPerUnit);
        background.Pivot = Anchor.Top;

        return new SceneObject("Message")
        {
            new Canvas { SortOrder = MessageOrder },
            UiRect.Fill(),
            new UIOverlayMessage(label, labelRect, widthCap, background),
            Controls.Box("Background", background, Palette.Ink, radius: 40).With(
                new VerticalLayout { Padding = new Vector2(24, 16) },
                new SceneObject("Text") { labelRect, widthCap, label }),
        };
    }

    /// <summary>A face may outstay its sublevel, so it keeps to the top bar, between the level and the bulb.</summary>
    public static SceneObject Announcer()
    {
        UIEmojiAnnouncer[] places =
        [
            Face(ReactionType.Positive, x: 272, tilt: -10),
            Face(ReactionType.Positive, x: 286, tilt: 9),
            Face(ReactionType.Negative, x: 280, tilt: 0),
        ];

        return new SceneObject("Announcer")
        {
            new Canvas { SortOrder = AnnouncerOrder, KeepsToSafeArea = true },
            new UIAnnouncerController(
                places, [new(ReactionType.Positive, Faces.Glad), new(ReactionType.Negative, Faces.Sorry)]),
            places.Select(place => place.SceneObject),
        };
    }

    private static UIEmojiAnnouncer Face(ReactionType type, float x, float tilt)
    {
        const float StaySeconds = 2.2f;

        var image = new Image();
        var face = new SceneObject("Face") { UiRect.At(Anchor.Top, x, -104), image }.Inactive();
        var show = Motions.Group(
            "Show",
            () => new Sequence(face)
                .Append(Motions.PopIn(face, from: 0))
                .AppendInterval(StaySeconds)
                .Append(face.Transform.TweenScale(0, Motions.InSeconds).From(Vector2.One).Eased(Ease.InQuad)),
            () => face.Transform.TweenRotation(tilt, 1.4f).From(tilt + 50).Eased(Ease.OutElastic(1)));
        face.Add(show.SceneObject);
        return face.Add(new UIEmojiAnnouncer(image, show) { Type = type });
    }
}
