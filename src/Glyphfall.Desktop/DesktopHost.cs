namespace Glyphfall.Desktop;

/// <summary>Runs the game in a window, by the wall clock.</summary>
internal sealed class DesktopHost(Run run, GameWindow window, EndWatchdog watchdog)
{
    private const double NanosecondsPerSecond = 1e9;

    /// <summary>How long a hidden window sleeps before it looks for a signal again.</summary>
    private const int HiddenSleepMilliseconds = 100;

    private const int PicturesPerTrim = 30;

    private readonly Pacer _pacer = new(run.Options.FixedStep);
    private readonly WindowInput _input = new(run.Input);
    private long _pictures;

    private static double Now => SDL_GetTicksNS() / NanosecondsPerSecond;

    /// <summary>Returns when the player or the system wants the game to end.</summary>
    public unsafe void Loop()
    {
        using var speaker = new Speaker(run.Mixer);
        while (PumpEvents() && !QuitSignals.HasArrived && !window.IsGone)
        {
            speaker.IsPaused = !window.IsVisible;
            if (window.IsVisible)
            {
                ShowNextPicture();
                SDL_DelayNS((ulong)(_pacer.RestAt(Now, run.Display.TargetFrameRate) * NanosecondsPerSecond));
            }
            else
            {
                // The game stands still, so nobody comes back to an attempt that was lost unseen.
                _pacer.Suspend();
                SDL_WaitEventTimeout(null, HiddenSleepMilliseconds);
            }
        }
    }

    private void ShowNextPicture()
    {
        var ticks = _pacer.TakeTicks(Now);
        if (!watchdog.BeginFrame())
        {
            return;
        }

        try
        {
            for (; ticks > 0; ticks--)
            {
                run.Tick(run.Options.FixedStep);
            }
        }
        finally
        {
            watchdog.EndFrame();
        }

        window.Show(run);
        if (++_pictures % PicturesPerTrim == 0)
        {
            NativeHeap.Trim();
        }
    }

    /// <summary>False when the window was closed.</summary>
    private unsafe bool PumpEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
            {
                return false;
            }

            _input.Handle(next, window.Size);
        }

        return true;
    }
}
