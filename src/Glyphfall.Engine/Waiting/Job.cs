using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Glyphfall.Engine;

/// <summary>
/// The result of an async method on the loop. Unlike a Task it never leaves the loop's thread, and it may be
/// discarded: a failure that nobody has awaited is logged at the end of the frame. A cancellation ends it quietly.
/// </summary>
[AsyncMethodBuilder(typeof(JobBuilder))]
public sealed class Job : INotifyCompletion
{
    private Action? _continuations;
    private ExceptionDispatchInfo? _failure;
    private bool _isObserved;

    internal Job()
    {
    }

    public bool IsCompleted { get; private set; }

    /// <summary>Continues the method after a wait. Made once, so that waiting in a loop allocates nothing.</summary>
    internal Action? Resume { get; set; }

    public Job GetAwaiter() => this;

    public void OnCompleted(Action continuation) => _continuations += continuation;

    /// <summary>Throws the job's failure, if it has one.</summary>
    public void GetResult()
    {
        _isObserved = true;
        _failure?.Throw();
    }

    internal void Complete(Exception? failure)
    {
        IsCompleted = true;
        if (failure is not null)
        {
            _failure = ExceptionDispatchInfo.Capture(failure);
            Run.Current.Scheduler.NoteFailure(this);
        }

        _continuations?.Invoke();
    }

    internal void LogUnlessObserved()
    {
        if (!_isObserved && _failure?.SourceException is { } failure and not OperationCanceledException)
        {
            Log.Exception(failure);
        }
    }
}
