/*
 * Moves a hand back and forth between two points and listens for drawn points and the end of the
 * level. A point close enough to the stroke only puts the hand away; completion is recorded
 * separately, when the level finishes with a win. Construct has to run before Init, which uses the
 * injected settings and controller, and DeInit undoes both subscriptions.
 */
namespace Glyphfall.Game.Gameplay;

/// <summary>
/// A hand strokes a line until the player draws near it. The tutorial counts when the level is won while it runs, so
/// it belongs on a level's last sublevel.
/// </summary>
public sealed class DrawingTutorial(TutorialStroke stroke) : BaseTutorial
{
    private LevelFlowController _levelFlowController = null!;
    private TutorialSettings _tutorialSettings = null!;
    private Sequence? _sequence;

    [Inject]
    public void Construct(LevelFlowController levelFlowController, TutorialSettings tutorialSettings)
    {
        _levelFlowController = levelFlowController;
        _tutorialSettings = tutorialSettings;
    }

    public override void Init()
    {
        stroke.Hand.Position = stroke.StartPoint.Position;
        var move = stroke.Hand
            .TweenPosition(stroke.EndPoint.Position, _tutorialSettings.DrawingAnimationTime)
            .Eased(_tutorialSettings.DrawingCurve);
        _sequence = new Sequence(stroke.Hand).Append(move).Looped(LoopKind.Yoyo);

        _levelFlowController.Finished += LevelFlowController_Finished;
        // This event belongs to the type, not to an instance, so without the matching removal in
        // DeInit it would go on calling this tutorial after its sublevel.
        LineDrawingMechanic.PointDrawn += LineDrawingMechanic_PointDrawn;
    }

    public override void DeInit()
    {
        DisableTutorial();
        _levelFlowController.Finished -= LevelFlowController_Finished;
        LineDrawingMechanic.PointDrawn -= LineDrawingMechanic_PointDrawn;
    }

    protected override void CompleteTutorial() => LocalConfig.SetTutorialComplete(LevelMechanicType.LineDraw);

    private static Vector2 GetClosestPointOnFiniteLine(Vector2 point, Vector2 start, Vector2 end)
    {
        // The direction must have unit length, because the dot product is clamped against a
        // distance. For a stroke from (0, 0) to (4, 0) and a point at (5, 1), the projection 5 is
        // clamped to 4, so the closest point is the end (4, 0), about 1.41 away.
        var direction = (end - start).Direction();
        return start + (direction * Math.Clamp(Vector2.Dot(point - start, direction), 0, Vector2.Distance(start, end)));
    }

    /// <summary>
    /// Can run twice, first for a near point and again from DeInit; the cleared sequence makes the
    /// second call harmless.
    /// </summary>
    private void DisableTutorial()
    {
        stroke.Hand.SceneObject.SetActive(false);
        _sequence?.Kill();
        _sequence = null;
    }

    private void LineDrawingMechanic_PointDrawn(Vector2 position)
    {
        var closest = GetClosestPointOnFiniteLine(position, stroke.StartPoint.Position, stroke.EndPoint.Position);
        if (Vector2.Distance(position, closest) < _tutorialSettings.DrawingOffset)
        {
            DisableTutorial();
        }
    }

    private void LevelFlowController_Finished(bool isWin)
    {
        // A loss records nothing.
        if (isWin)
        {
            CompleteTutorial();
        }
    }
}
