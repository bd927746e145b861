namespace Glyphfall.Game.UI;

/// <summary>Drives the tween components of its own object.</summary>
public class SelfTweenController : BaseTweenController
{
    /// <summary>Seconds from the start of a play to the end of the last animation. Known from the first show.</summary>
    public float LongestAnimationTime { get; private set; }

    /// <summary>Collects the group early, for an object that has never been shown.</summary>
    public void SetupAnimations() => Animations ??= [.. SceneObject.Components.OfType<TweenComponent>()];

    protected override void OnCreate()
    {
        SetupAnimations();
        if (SequenceExtensions.Max(Animations, EndOf) is { } longest)
        {
            LongestAnimationTime = EndOf(longest);
        }
    }

    private static float EndOf(TweenComponent animation) => animation.Delay + animation.Duration;
}
