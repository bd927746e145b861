/*
 * Pairs a getter and a setter on the target with an end value and an interpolation, as a
 * ValueTween that is already playing. Unless From fixes the start, the getter supplies it at the
 * first Show, so a tween appended to a sequence starts where earlier ones left the value.
 */
namespace Glyphfall.Engine;

/// <summary>The everyday tweens.</summary>
public static class TweenShortcuts
{
    public static ValueTween<Vector2> TweenPosition(this Transform target, Vector2 end, float duration) =>
        new(target, () => target.Position, value => target.Position = value, end, duration, Vector2.Lerp);

    public static ValueTween<Vector2> TweenLocalPosition(this Transform target, Vector2 end, float duration) =>
        new(target, () => target.LocalPosition, value => target.LocalPosition = value, end, duration, Vector2.Lerp);

    /// <summary>
    /// Degrees are interpolated as plain numbers, not the shorter way round: from 350 to 10 the
    /// rotation passes 180.
    /// </summary>
    public static ValueTween<float> TweenRotation(this Transform target, float degrees, float duration) =>
        new(target, () => target.LocalRotation, value => target.LocalRotation = value, degrees, duration, float.Lerp);

    public static ValueTween<Vector2> TweenScale(this Transform target, Vector2 end, float duration) =>
        new(target, () => target.LocalScale, value => target.LocalScale = value, end, duration, Vector2.Lerp);

    public static ValueTween<Vector2> TweenScale(this Transform target, float end, float duration) =>
        target.TweenScale(new Vector2(end), duration);

    public static ValueTween<Color> TweenColor(this ITintable target, Color end, float duration) =>
        new(target, () => target.Color, value => target.Color = value, end, duration, Color.Lerp);

    /// <summary>
    /// The colour is read afresh at every step, so a change made to it meanwhile isn't overwritten
    /// with an old copy.
    /// </summary>
    public static ValueTween<float> TweenAlpha(this ITintable target, float end, float duration) =>
        new(target, () => target.Color.A, a => target.Color = target.Color.WithAlpha(a), end, duration, float.Lerp);
}
