using System.Runtime.CompilerServices;

namespace Glyphfall.Engine;

/// <summary>
/// Something to wait for on the loop: a <see cref="Job"/> awaits it, a <see cref="Routine"/> yields it.
/// </summary>
public readonly struct Wait : INotifyCompletion
{
    /// <summary>The next frame's update point.</summary>
    public static Wait NextFrame => For(LoopPoint.Update);

    public static Wait EndOfFrame => For(LoopPoint.EndOfFrame);

    /// <summary>Only a condition that already holds needs no waiting.</summary>
    public bool IsCompleted => Condition?.Invoke() == true;

    internal LoopPoint Point { get; private init; }

    internal float Duration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal CancellationToken Token { get; private init; }

    public static Wait For(LoopPoint point, CancellationToken token = default) =>
        new() { Point = point, Token = token };

    /// <summary>Game time, counted from the next frame and ending at an update point.</summary>
    public static Wait Seconds(float seconds, CancellationToken token = default) =>
        new() { Point = LoopPoint.Update, Duration = seconds, Token = token };

    /// <summary>Tests at once, and then at every update point.</summary>
    public static Wait Until(Func<bool> condition, CancellationToken token = default) =>
        new() { Point = LoopPoint.Update, Condition = condition, Token = token };

    public Wait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => Run.Current.Scheduler.Add(this, continuation);

    public void GetResult() => Token.ThrowIfCancellationRequested();
}
