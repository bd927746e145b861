namespace Glyphfall.Content;

/// <summary>
/// Mirrors a hand about its fingertip while it would reach past the stage's right edge, so that it points from the
/// lower left there.
/// </summary>
/// <param name="fingertip">The hand's own rectangle, whose pivot is the fingertip.</param>
/// <param name="reach">How far right of its fingertip the hand extends.</param>
internal sealed class FacesInward(UiRect fingertip, float reach) : Component
{
    protected override void OnLateUpdate()
    {
        var isMirrored = fingertip.Bounds.Center.X + reach > Stage.Width / 2;
        Transform.LocalScale = new Vector2(isMirrored ? -1 : 1, 1);
    }
}
