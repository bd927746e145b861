namespace Project;

/// <summary>The pointing hand.</summary>
public sealed class UITutorialHand : Component
{
    private List<TweenComponent> _animations = [];

    /// <summary>Seconds that the animated hand takes for its way, and between its replays.</summary>
    public float Delay { get; init; } = 1.4f;

    public Vector2 Offset { get; private set; }

    private UiRect Rect => SceneObject.Get<UiRect>();

    public void SetupAnchoredPos(Vector2 offset, float rotate)
    {
        Rect.AnchoredPosition = Offset = offset;
        Transform.Rotation = rotate;
        SceneObject.MoveToLast();
    }

    /// <summary>Travels to a viewport point again and again.</summary>
    public void SetupAnimatedHand(Vector2 endPos)
    {
        Tween.KillAll(Rect);
        Rect.TweenAnchorMax(endPos, Delay).Unscaled().Looped(LoopKind.Restart);
        Rect.TweenAnchorMin(endPos, Delay).Unscaled().Looped(LoopKind.Restart);
        Rect.TweenAnchoredPosition(endPos, Delay).Unscaled().Looped(LoopKind.Restart);
        StartRoutine(ReplayAnimations());
    }

    /// <summary>Its tweens end with it.</summary>
    public void Free() => SceneObject.Destroy();

    protected override void OnCreate() => _animations = SceneObject.FindAll<TweenComponent>();

    private IEnumerator<Wait> ReplayAnimations()
    {
        while (true)
        {
            _animations.ForEach(animation => animation.Play());
            yield return Wait.Seconds(Delay);
        }
    }
}
