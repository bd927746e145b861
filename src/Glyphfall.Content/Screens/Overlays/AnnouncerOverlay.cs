/*
 * Builds three hidden faces, two glad ones that lean opposite ways and a sorry one that ends
 * upright, and hands them to a controller with the sprite for each reaction. A face's image starts
 * without a sprite, and each face carries its own animation for appearing and leaving.
 */
namespace Glyphfall.Content;

/// <summary>A face may outstay its sublevel, so it keeps to the top bar, between the level and the bulb.</summary>
internal static class AnnouncerOverlay
{
    public static SceneObject Build()
    {
        UIEmojiAnnouncer[] places =
        [
            Face(ReactionType.Positive, x: 272, tilt: -10),
            Face(ReactionType.Positive, x: 286, tilt: 9),
            Face(ReactionType.Negative, x: 280, tilt: 0),
        ];

        return new SceneObject("Announcer")
        {
            new Canvas { SortOrder = CanvasOrder.Announcer, KeepsToSafeArea = true },
            new UIAnnouncerController(
                places, [new(ReactionType.Positive, Faces.Glad), new(ReactionType.Negative, Faces.Sorry)]),
            places.Select(place => place.SceneObject),
        };
    }

    private static UIEmojiAnnouncer Face(ReactionType type, float x, float tilt)
    {
        const float StaySeconds = 2.2f;

        var image = new Image();
        var face = new SceneObject("Face") { UiRect.At(Anchor.Top, x, TopBar.ButtonY), image }.Inactive();
        // The swing runs beside the sequence. A face with a tilt of -10 starts at 40 degrees and
        // settles within 1.4 seconds, before the stay of 2.2 is over and it shrinks.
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
