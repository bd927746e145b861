namespace Glyphfall.Desktop;

/// <summary>Runs the game in a window, by the wall clock.</summary>
internal sealed class DesktopHost(Run run, GameWindow window, QuitSignals signals)
{
    private const double NanosecondsPerSecond = 1e9;

    /// <summary>How long a hidden window sleeps before it looks for a signal again.</summary>
    private const int HiddenSleepMilliseconds = 100;

    private readonly Pacer _pacer = new(run.Options.FixedStep);
    private readonly WindowInput _input = new(run.Input);

    private static double Now => SDL_GetTicksNS() / NanosecondsPerSecond;

    /// <exception cref="HostException">There is no display, or the data folder can't be used.</exception>
    public static ExitCode Play(LaunchOptions options)
    {
        using var signals = new QuitSignals();
        NativeHeap.ReturnLargeBlocks();

        // The display comes first: without one, nothing on the disk may change.
        using var display = new DisplayConnection();
        using var data = new DataFolder(options.DataDirectory);

        // The game and the window take about as long to start, and neither needs the other for it.
        var starting = Task.Run(() => StartRun(options, data));
        using (var window = new GameWindow(options.IsSoftware))
        using (var run = starting.GetAwaiter().GetResult())
        {
            new DesktopHost(run, window, signals).Loop();
        }

        return data.Preferences.IsSaved ? ExitCode.Success : ExitCode.Unsaved;
    }

    private static Run StartRun(LaunchOptions options, DataFolder data)
    {
        var game = GlyphfallGame.Define(new GameOptions
        {
            DataDirectory = data.FullPath,
            IsDebug = options.IsDebug,
            Publishing = options.Publishing,
        });
        var run = new Run(game, new RunOptions
        {
            Log = Terminal.Log,
            Preferences = data.Preferences,
            Seed = (ulong)Random.Shared.NextInt64(),
        });
        run.Tick(run.Options.FixedStep);
        return run;
    }

    private unsafe void Loop()
    {
        // A sound device can be slow to open, so the first picture does not wait for it.
        ShowNextPicture();
        using var speaker = new Speaker(run.Mixer);

        while (PumpEvents() && !signals.HasArrived && !window.IsGone)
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
        for (var ticks = _pacer.TakeTicks(Now); ticks > 0; ticks--)
        {
            run.Tick(run.Options.FixedStep);
        }

        window.Show(run);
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
