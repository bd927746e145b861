namespace Glyphfall.Tests;

/// <summary>
/// Opens the other end of a named pipe after a while, so that code which wrongly waits on it goes on and the test
/// fails, rather than hanging. On anything but a pipe it does nothing.
/// </summary>
internal sealed class Unblocker : IDisposable
{
    private static readonly TimeSpan Delay = TimeSpan.FromSeconds(5);

    private readonly CancellationTokenSource _done = new();
    private readonly Task _watch;

    private Unblocker(string path, FileAccess access) => _watch = Task.Run(async () =>
    {
        await Task.Delay(Delay, _done.Token);
        if (PathKinds.Of(path) == PathKind.Pipe)
        {
            HasHadTo = true;
            using var otherEnd = new FileStream(path, FileMode.Open, access);
        }
    });

    public bool HasHadTo { get; private set; }

    /// <param name="path">The pipe.</param>
    /// <param name="access">What the other end does: it writes to a reader, and reads for a writer.</param>
    public static Unblocker Open(string path, FileAccess access) => new(path, access);

    public void Dispose()
    {
        _done.Cancel();
        try
        {
            _watch.Wait(Patience.Limit);
        }
        catch (AggregateException failure) when (failure.InnerException is TaskCanceledException)
        {
        }

        _done.Dispose();
    }
}
