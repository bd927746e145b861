/*
 * Plays tweens, intervals and callbacks as steps on one timeline. Appending a tween places it at
 * the current end, joining places it at the last start, and either can stretch Duration. The base
 * class calls Show with the sequence's time, which each step turns into its own tween's time.
 */
namespace Glyphfall.Engine;

/// <summary>Tweens, intervals and callbacks on one timeline. It ends with its owner.</summary>
public sealed class Sequence(IDestroyable owner) : Tween(owner)
{
    private readonly List<Step> _steps = [];
    private float _lastStart;

    public Sequence Append(Tween tween)
    {
        _lastStart = Duration;
        return Join(tween);
    }

    /// <summary>Adds a tween that starts together with the one appended last.</summary>
    public Sequence Join(Tween tween)
    {
        // The sequence drives the tween through Show, so the runner must not advance it too. The
        // step's times and callback are fixed here; a later change to Delay or Completed doesn't
        // reach it.
        tween.Pause();
        var start = _lastStart + tween.Delay;
        _steps.Add(new Step(start, start + tween.Duration, tween, tween.Completed));
        Duration = Math.Max(Duration, start + tween.Duration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        // A tween joined next starts with the interval, not after it: with Duration 1 and an
        // interval of 2, Join starts at 1 and Append at 3.
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback)
    {
        _steps.Add(new Step(Duration, Duration, null, callback));
        return this;
    }

    internal override void Show(float time)
    {
        // Going back, later steps are undone first, so that an earlier step on the same value has the last word.
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            _steps[i].UndoIfAfter(time);
        }

        // A callback may kill the sequence, and the steps after it must not run then.
        for (var i = 0; i < _steps.Count && !IsKilled; i++)
        {
            _steps[i].Reach(time);
        }
    }

    internal override void Reset()
    {
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            _steps[i].Undo();
        }
    }

    private sealed class Step(float start, float end, Tween? tween, Action? callback)
    {
        private bool _hasBegun;
        private bool _hasEnded;

        public void Reach(float time)
        {
            var isPastEnd = time >= end - Clock.Tolerance;
            if (time < start - Clock.Tolerance || (isPastEnd && _hasEnded))
            {
                return;
            }

            (_hasBegun, _hasEnded) = (true, isPastEnd);
            // Time may lie within the tolerance before the start, hence the floor of 0. A frame
            // that jumps over the whole step still shows its final value.
            tween?.Show(isPastEnd ? tween.Duration : Math.Max(time - start, 0));
            if (isPastEnd)
            {
                callback?.Invoke();
            }
        }

        public void UndoIfAfter(float time)
        {
            if (_hasBegun && time < start - Clock.Tolerance)
            {
                Undo();
            }
        }

        public void Undo()
        {
            (_hasBegun, _hasEnded) = (false, false);
            tween?.Reset();
        }
    }
}
