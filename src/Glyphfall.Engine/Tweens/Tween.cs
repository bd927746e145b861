namespace Glyphfall.Engine;

/// <summary>
/// A change over game time. It plays as soon as it is made, and is killed when it completes or when its target is
/// destroyed; hiding the target does not stop it.
/// </summary>
public abstract class Tween
{
    /// <summary>Seconds since the start, the delay included.</summary>
    private double _position;
    private bool _isBackwards;
    private bool _isComplete;

    private protected Tween(IDestroyable target)
    {
        Target = target;
        Play();
    }

    /// <summary>Of one pass, without the delay.</summary>
    public float Duration { get; private protected set; }

    public float Delay { get; internal set; }

    public bool IsPlaying { get; private set; }

    internal IDestroyable Target { get; }

    internal LoopKind Loop { get; set; }

    internal bool IsUnscaled { get; set; }

    internal bool IsKept { get; set; }

    internal Action? Completed { get; set; }

    internal bool IsListed { get; set; }

    private protected bool IsKilled { get; private set; }

    /// <summary>A timer: a sequence of one interval and one callback.</summary>
    public static Sequence After(IDestroyable owner, float seconds, Action action) =>
        new Sequence(owner).AppendInterval(seconds).AppendCallback(action);

    /// <summary>Kills every playing tween of a target, without completing it.</summary>
    public static void KillAll(IDestroyable target) => Run.Current.Tweens.KillAll(target);

    /// <summary>Plays forward from where it stands; at its end there is nothing to play.</summary>
    public void Play() => Play(isBackwards: false);

    public void PlayBackwards() => Play(isBackwards: true);

    public void Pause() => IsPlaying = false;

    /// <summary>Returns to the start, before the delay, and stays there.</summary>
    public void Rewind()
    {
        Pause();
        (_position, _isComplete) = (0, false);
        if (!IsKilled)
        {
            Reset();
        }
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Stops for good where it stands, without completing.</summary>
    public void Kill()
    {
        Pause();
        IsKilled = true;
    }

    internal void Advance(float seconds)
    {
        _position = Math.Max(_position + (_isBackwards ? -seconds : seconds), 0);
        var time = _position - Delay;

        if (_isBackwards)
        {
            (IsPlaying, _isComplete) = (_position > 0, false);
            Show(Fold(Math.Max(time, 0)));
        }
        else if (Loop != LoopKind.None && time >= 0)
        {
            AdvanceLoop(time);
        }
        else if (time >= Duration - Clock.Tolerance)
        {
            Complete();
        }
        else if (time >= 0)
        {
            Show((float)time);
        }
    }

    /// <summary>Puts the target into its state at a time from 0 to <see cref="Duration"/>.</summary>
    internal abstract void Show(float time);

    /// <summary>Puts the target into its state before the start.</summary>
    internal abstract void Reset();

    private void Play(bool isBackwards)
    {
        _isBackwards = isBackwards;
        IsPlaying = !IsKilled && (isBackwards ? _position > 0 : !_isComplete);
        if (IsPlaying)
        {
            Run.Current.Tweens.Add(this);
        }
    }

    private void AdvanceLoop(double time)
    {
        var period = Loop == LoopKind.Yoyo ? 2 * Duration : Duration;
        if (time >= period - Clock.Tolerance)
        {
            time = period > 0 ? Math.Max(time - period, 0) % period : 0;
            _position = Delay + time;
            if (Loop == LoopKind.Restart)
            {
                Show(Duration);
                if (!IsPlaying)
                {
                    return;
                }

                Reset();
            }
        }

        Show(Fold(time));
    }

    private float Fold(double time) => (float)(time > Duration ? (2 * Duration) - time : time);

    private void Complete()
    {
        (_position, _isComplete) = (Delay + Duration, true);
        Pause();
        Show(Duration);

        // A callback of the last step may have killed the tween, or sent it back.
        if (!IsKilled && !IsPlaying && _isComplete)
        {
            IsKilled = !IsKept;
            Completed?.Invoke();
        }
    }
}
