/*
 * Keeps a list of waiters per loop point; Resume goes through one list, continues those whose wait
 * is over and packs the rest to the front. Code that waits again at the same point lands behind
 * the counted part, for the next call. Failed jobs queue separately until reported, which leaves
 * time for someone to await them.
 */
namespace Glyphfall.Engine;

/// <summary>Resumes a run's waiting jobs and routines, in the order in which they began to wait.</summary>
internal sealed class Scheduler
{
    /// <summary>
    /// Indexed by the value of LoopPoint, so each of its members needs a list here.
    /// </summary>
    private readonly List<Waiter>[] _waiters = [[], [], []];
    private readonly Queue<Job> _failed = [];

    public void Add(Wait wait, Action resume, Routine? routine = null) =>
        _waiters[(int)wait.Point].Add(new Waiter(wait, resume, routine, Time.Frame, wait.Duration));

    public void Resume(LoopPoint point, float seconds)
    {
        var waiters = _waiters[(int)point];
        var count = waiters.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var waiter = waiters[i];
            if (waiter.Routine is { IsRunning: false })
            {
                waiter.Routine.Release();
                continue;
            }

            try
            {
                if (IsOver(ref waiter, seconds))
                {
                    waiter.Resume();
                }
                else
                {
                    // Writes back the copy, whose SecondsLeft has been reduced.
                    waiters[kept++] = waiter;
                }
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }

        waiters.RemoveRange(kept, count - kept);
    }

    public void NoteFailure(Job job) => _failed.Enqueue(job);

    public void ReportUnobservedFailures()
    {
        while (_failed.TryDequeue(out var job))
        {
            job.LogUnlessObserved();
        }
    }

    private static bool IsOver(ref Waiter waiter, float seconds)
    {
        var wait = waiter.Wait;
        // Cancellation ends a wait early; a job then gets the exception from Wait.GetResult.
        if (wait.Token.IsCancellationRequested)
        {
            return true;
        }

        // An update wait made in this frame starts counting in the next, even if this frame's
        // update point is still to come.
        if (wait.Point == LoopPoint.Update && waiter.Frame == Time.Frame)
        {
            return false;
        }

        // Counting down, not towards a deadline, makes a wait the same length whenever it starts.
        waiter.SecondsLeft -= seconds;
        return waiter.SecondsLeft <= Clock.Tolerance && (wait.Condition?.Invoke() ?? true);
    }

    private record struct Waiter(Wait Wait, Action Resume, Routine? Routine, long Frame, double SecondsLeft);
}
