/*
 * Holds a run's playing tweens and moves them on by one frame's time. Playing a tween lists it;
 * pausing or killing only marks it, and the sweep that ends Advance takes it out. So the list
 * never shrinks while callbacks run.
 */
namespace Glyphfall.Engine;

/// <summary>Advances a run's playing tweens, in the order in which they started.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween)
    {
        if (!tween.IsListed)
        {
            tween.IsListed = true;
            _tweens.Add(tween);
        }
    }

    public void KillAll(IDestroyable target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.IsPlaying && tween.Target == target)
            {
                tween.Kill();
            }
        }
    }

    public void Advance(Clock clock)
    {
        // Tweens that a callback starts wait for the next frame.
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            Advance(_tweens[i], clock);
        }

        // Clearing IsListed along with the removal lets a later Play list the tween again.
        _tweens.RemoveAll(static tween => !(tween.IsListed = tween.IsPlaying));
    }

    private static void Advance(Tween tween, Clock clock)
    {
        if (tween.Target.IsDestroyed)
        {
            tween.Kill();
        }

        try
        {
            if (tween.IsPlaying)
            {
                tween.Advance(tween.IsUnscaled ? clock.UnscaledDelta : clock.Delta);
            }
        }
        catch (Exception failure)
        {
            // A failing tween is stopped, so that it neither holds up the others nor fails again
            // every frame.
            tween.Kill();
            Log.Exception(failure);
        }
    }
}
