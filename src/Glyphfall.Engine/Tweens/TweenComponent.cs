namespace Glyphfall.Engine;

/// <summary>A tween that a template sets up, and that can be played again and again.</summary>
/// <param name="create">Makes the tween for the component's own object.</param>
public sealed class TweenComponent(Func<SceneObject, Tween> create) : Component
{
    private Tween? _tween;

    /// <summary>Plays from the start at every show, and rests while hidden.</summary>
    public bool PlaysWhileShown { get; init; }

    /// <summary>Made on first use, and paused until something plays it.</summary>
    public Tween Tween
    {
        get
        {
            if (_tween is null)
            {
                _tween = create(SceneObject).Kept();
                _tween.Pause();
            }

            return _tween;
        }
    }

    public float Delay => Tween.Delay;

    public float Duration => Tween.Duration;

    protected override void OnEnable()
    {
        if (PlaysWhileShown)
        {
            Tween.Restart();
        }
    }

    protected override void OnDisable()
    {
        if (PlaysWhileShown)
        {
            Tween.Pause();
        }
    }
}
