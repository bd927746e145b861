using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace Glyphfall.Engine;

/// <summary>What the compiler needs to let an async method return a <see cref="Job"/>.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public readonly struct JobBuilder
{
    public Job Task { get; private init; }

    public static JobBuilder Create() => new() { Task = new Job() };

    public void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine)
    {
    }

    public void SetResult() => Task.Complete(null);

    public void SetException(Exception failure) => Task.Complete(failure);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine =>
        awaiter.OnCompleted(Task.Resume ??= ((IAsyncStateMachine)machine).MoveNext);

    // The compiler picks this one for a Task, whose continuation would run on another thread.
    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine =>
        throw new InvalidOperationException("A job awaits only jobs and waits. Poll a Task with Wait.Until.");
}
