namespace Glyphfall.Game.UI;

/// <summary>Drives a group of tween components as one. It won't start while the group's first still plays.</summary>
public abstract class BaseTweenController : Component
{
    /// <summary>Seconds of game time before a play in either direction.</summary>
    public float DelayBeforePlaying { get; init; }

    /// <summary>None until the group has been collected.</summary>
    public IReadOnlyList<TweenComponent>? Animations { get; protected set; }

    /// <summary>There is a group, and its first animation is at rest.</summary>
    protected bool IsIdle => Animations is [{ Tween.IsPlaying: false }, ..];

    /// <summary>Plays from the start. A hidden controller ignores the call.</summary>
    public virtual void Play()
    {
        if (IsActiveAndEnabled)
        {
            StartEach(tween => tween.Restart());
        }
    }

    /// <summary>Plays back from where the group stands.</summary>
    public virtual void PlayBackwards() => StartEach(tween => tween.PlayBackwards());

    public virtual void Stop() => ForEach(tween => tween.Pause());

    /// <summary>Rewinds the group, which then stays at its start.</summary>
    public virtual void Reset() => ForEach(tween => tween.Rewind());

    /// <summary>A routine that waits and plays, for ever.</summary>
    protected IEnumerator<Wait> PlayEvery(float seconds)
    {
        while (true)
        {
            yield return Wait.Seconds(seconds);
            Play();
        }
    }

    private void StartEach(Action<Tween> start)
    {
        if (DelayBeforePlaying.AlmostEquals(0))
        {
            StartIfIdle();
        }
        else
        {
            this.InvokeWithDelay(DelayBeforePlaying, StartIfIdle);
        }

        void StartIfIdle()
        {
            if (IsIdle)
            {
                ForEach(start);
            }
        }
    }

    private void ForEach(Action<Tween> action) => Animations?.Do(animation => action(animation.Tween));
}
