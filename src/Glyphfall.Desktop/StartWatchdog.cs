namespace Glyphfall.Desktop;

/// <summary>
/// A display that takes the connection and then never answers, or answers only in part, would keep the start waiting
/// for ever without a word. Until the first picture shows, nothing has been saved, so the game may end at once.
/// </summary>
internal sealed class StartWatchdog : IDisposable
{
    /// <summary>Far longer than a sound display takes to show the first picture, even on a busy machine.</summary>
    public static readonly TimeSpan Bound = TimeSpan.FromSeconds(20);

    private readonly ManualResetEventSlim _shown = new();

    public StartWatchdog() => new Thread(Watch) { Name = "Start watchdog", IsBackground = true }.Start();

    /// <summary>The first picture has shown.</summary>
    public void Dispose() => _shown.Set();

    private void Watch()
    {
        if (!_shown.Wait(Bound))
        {
            Terminal.Write($"The display doesn't answer, so the game can't start (waited {Bound.TotalSeconds:0} s).");
            Terminal.Finish();
            Posix.ExitAtOnce((int)ExitCode.CannotRun);
        }
    }
}
