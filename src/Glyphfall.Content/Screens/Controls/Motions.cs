namespace Glyphfall.Content;

/// <summary>How things come and go. It is all brief, since every attempt waits for it.</summary>
public static class Motions
{
    public const float InSeconds = 0.2f;

    public const float OutSeconds = 0.1f;

    public static Tween FadeIn(FadeGroup group) => group.TweenAlpha(1, InSeconds).From(0);

    public static Tween FadeOut(FadeGroup group) => group.TweenAlpha(0, OutSeconds).From(1);

    /// <summary>Grows a little beyond its size and settles.</summary>
    public static Tween PopIn(SceneObject target, float from = 0.7f) =>
        target.Transform.TweenScale(1, 0.28f).From(new Vector2(from)).Eased(Ease.OutBack);

    /// <summary>Comes up to its anchors from a distance below them.</summary>
    public static Tween RiseIn(UiRect target, float distance) =>
        target.TweenAnchoredPosition(Vector2.Zero, InSeconds).From(new Vector2(0, -distance));

    public static TweenComponent AtEveryShow(Func<Tween> tween) => new(_ => tween()) { PlaysWhileShown = true };

    /// <summary>A controller on an object of its own, which plays the tweens together.</summary>
    public static SelfTweenController Group(string name, params Func<Tween>[] tweens)
    {
        var holder = new SceneObject(name);
        foreach (var tween in tweens)
        {
            holder.Add(new TweenComponent(_ => tween()));
        }

        return holder.Add(new SelfTweenController());
    }
}
