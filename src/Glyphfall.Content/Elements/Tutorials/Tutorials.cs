/*
 * Builds the tutorials from plain arguments instead of parsed fields, with a new object tree from
 * each call for the caller to place.
 */
namespace Glyphfall.Content;

/// <summary>The guided tutorials, as elements of a sublevel.</summary>
public static class Tutorials
{
    public static SceneObject Typing() => new("Typing tutorial") { new TutorialLevelController() };

    public static SceneObject Drawing(Vector2 from, Vector2 to)
    {
        var start = new SceneObject("Start").At(from);
        var end = new SceneObject("End").At(to);
        var hand = new SceneObject("Hand")
        {
            new DottedGuide(start.Transform, end.Transform) { Color = Palette.Violet, DrawOrder = Depth.Marks },
            new SpriteRenderer(Hands.Pointing) { DrawOrder = Depth.Effects },
        };

        // Start and end join the tree along with the hand, which is put on the line's first point
        // from the outset.
        return new SceneObject("Drawing tutorial")
        {
            new TutorialLevelController(new TutorialStroke(hand.Transform, start.Transform, end.Transform)),
            start,
            end,
            hand.At(from),
        };
    }
}
