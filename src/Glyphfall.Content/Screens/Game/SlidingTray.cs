namespace Glyphfall.Content;

/// <summary>Brings its tray up while a widget is active, and takes it down when the widget is not.</summary>
internal sealed class SlidingTray(SceneObject widget, SceneObject standIn, FadeGroup fade) : Component
{
    private const float LeaveSeconds = 0.28f;

    private bool _isUp;

    // Whatever happened while the window was hidden is over, so the tray starts from below.
    protected override void OnEnable()
    {
        StopMoving();
        (_isUp, fade.Alpha, fade.TakesInput) = (false, 0, false);
    }

    protected override void OnLateUpdate()
    {
        if (_isUp == widget.IsActive)
        {
            return;
        }

        StopMoving();
        _isUp = fade.TakesInput = widget.IsActive;
        standIn.SetActive(!_isUp);
        if (_isUp)
        {
            Motions.FadeIn(fade);
            Motions.RiseIn(SceneObject.Rect, Tray.Rise);
        }
        else
        {
            fade.TweenAlpha(0, LeaveSeconds).Eased(Ease.InQuad);
            SceneObject.Rect.TweenAnchoredPosition(new Vector2(0, -SceneObject.Rect.Height), LeaveSeconds)
                .Eased(Ease.InQuad);
        }
    }

    private void StopMoving()
    {
        Tween.KillAll(fade);
        Tween.KillAll(SceneObject.Rect);
    }
}
