/*
 * Builds the start, the end and the hand, and gives the same two end points to the dotted guide
 * and the stroke, so that both follow one line.
 */
namespace Glyphfall.Content;

/// <summary>A hand that shows a new player which line to draw.</summary>
public sealed class DrawingTutorialElement(Fields fields) : Element(fields)
{
    private readonly Vector2 _from = fields["from"].Point();
    private readonly Vector2 _to = fields["to"].Point();

    public override SceneObject Build(Playfield playfield)
    {
        var start = new SceneObject("Start").At(_from);
        var end = new SceneObject("End").At(_to);
        // The guide can hang on the moving hand because it draws in world space, from start to
        // end.
        var hand = new SceneObject("Hand")
        {
            new DottedGuide(start.Transform, end.Transform) { Color = Palette.Violet, DrawOrder = Depth.Elements },
            new SpriteRenderer(Hands.Pointing) { DrawOrder = Depth.Effects },
        };

        return new SceneObject("Drawing tutorial")
        {
            new TutorialLevelController(new TutorialStroke(hand.Transform, start.Transform, end.Transform)),
            start,
            end,
            hand,
        };
    }
}
