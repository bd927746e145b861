namespace Glyphfall.Desktop;

/// <summary>
/// A loop that waits in a call to a display that has stopped answering can't follow a quit signal, and a window can't
/// be closed on such a display either. Once the end is due, it has a few seconds; then what the loop has committed is
/// saved, and the process ends.
/// </summary>
/// <remarks>
/// The game changes its preferences only in its frames, and commits them at the end of each, so a loop that is stuck in
/// the display has committed every change. Only what the run's objects write again as they end is not written.
/// </remarks>
internal sealed class EndWatchdog
{
    /// <summary>The loop follows a signal within a frame, and the window closes in a moment.</summary>
    public static readonly TimeSpan Bound = TimeSpan.FromSeconds(3);

    private const int PollMilliseconds = 50;

    // Held by the loop while the game changes, and while the run ends: the watchdog never saves half a frame.
    private readonly object _game = new();
    private readonly object _gate = new();
    private PreferenceFile? _preferences;
    private long _dueAt = long.MaxValue;
    private bool _isClosed;
    private bool _isTaken;
    private bool _isRunEnded;

    private static long Now => Environment.TickCount64;

    private bool IsClosed
    {
        get
        {
            lock (_gate)
            {
                return _isClosed;
            }
        }
    }

    /// <summary>As the loop begins: until then nothing follows a signal, and the start has its own.</summary>
    public void Watch(PreferenceFile preferences)
    {
        _preferences = preferences;
        new Thread(Guard) { Name = "End watchdog", IsBackground = true }.Start();
    }

    /// <summary>
    /// Whether the loop may play the game's part of a frame, unless the watchdog has taken the game to end it. The
    /// loop then holds the game until <see cref="EndFrame"/>.
    /// </summary>
    public bool BeginFrame()
    {
        Monitor.Enter(_game);
        if (!_isTaken)
        {
            return true;
        }

        Monitor.Exit(_game);
        return false;
    }

    public void EndFrame() => Monitor.Exit(_game);

    /// <summary>
    /// Ends the run, which saves, as long as the disk takes. Then only the window and the display are left to close.
    /// </summary>
    public void End(Run run)
    {
        lock (_game)
        {
            if (_isTaken)
            {
                return;
            }

            run.Dispose();
            _isRunEnded = true;
            lock (_gate)
            {
                _dueAt = Now + (long)Bound.TotalMilliseconds;
            }
        }
    }

    /// <summary>Everything has closed in order.</summary>
    public void Close()
    {
        lock (_gate)
        {
            _isClosed = true;
        }
    }

    private void Guard()
    {
        while (!IsClosed)
        {
            Thread.Sleep(PollMilliseconds);
            if (IsDue() && TryTake())
            {
                EndAtOnce();
            }
        }
    }

    private bool IsDue()
    {
        lock (_gate)
        {
            if (QuitSignals.HasArrived && _dueAt == long.MaxValue)
            {
                _dueAt = Now + (long)Bound.TotalMilliseconds;
            }

            return !_isClosed && Now >= _dueAt;
        }
    }

    /// <summary>Once the loop is out of its frame. The run may have ended meanwhile, giving the rest time.</summary>
    private bool TryTake()
    {
        lock (_game)
        {
            if (!IsDue())
            {
                return false;
            }

            _isTaken = true;
            if (!_isRunEnded)
            {
                // Only writes what the saver holds, for the loop has committed the rest.
                _preferences!.Flush();
            }

            return true;
        }
    }

    private void EndAtOnce()
    {
        var isSaved = _preferences!.IsSaved;
        Terminal.Write(isSaved
            ? "The display doesn't answer, so the game has ended; its progress is saved."
            : "The display doesn't answer, so the game has ended, and its last changes could not be saved.");
        Terminal.Finish();
        Posix.ExitAtOnce((int)(isSaved ? ExitCode.CannotRun : ExitCode.Unsaved));
    }
}
