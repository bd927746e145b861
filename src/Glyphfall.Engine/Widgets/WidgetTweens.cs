/*
 * Builds tweens over a widget's rectangle or a group's alpha. Each method gives the tween a getter
 * and a setter over one property of the target, with the end value, the duration and a linear
 * interpolation.
 */
namespace Glyphfall.Engine;

public static class WidgetTweens
{
    public static ValueTween<Vector2> TweenAnchoredPosition(this UiRect target, Vector2 end, float duration) => new(
        target, () => target.AnchoredPosition, value => target.AnchoredPosition = value, end, duration, Vector2.Lerp);

    /// <summary>
    /// Moves this anchor only, so keeping the spread between the anchors takes a matching
    /// TweenAnchorMax.
    /// </summary>
    public static ValueTween<Vector2> TweenAnchorMin(this UiRect target, Vector2 end, float duration) =>
        new(target, () => target.AnchorMin, value => target.AnchorMin = value, end, duration, Vector2.Lerp);

    public static ValueTween<Vector2> TweenAnchorMax(this UiRect target, Vector2 end, float duration) =>
        new(target, () => target.AnchorMax, value => target.AnchorMax = value, end, duration, Vector2.Lerp);

    public static ValueTween<float> TweenAlpha(this FadeGroup target, float end, float duration) =>
        new(target, () => target.Alpha, value => target.Alpha = value, end, duration, float.Lerp);
}
