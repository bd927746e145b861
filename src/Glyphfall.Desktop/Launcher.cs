namespace Glyphfall.Desktop;

/// <summary>
/// Brings the program up and down. The game, its splash and the window each take a while to start, so they do it
/// side by side: a run may pass from one thread to another as long as only one has it at a time.
/// </summary>
internal static class Launcher
{
    /// <exception cref="HostException">
    /// There is no display, or it went away while the game ran, or the data folder can't be used.
    /// </exception>
    public static ExitCode Play(LaunchOptions options)
    {
        NativeHeap.KeepSmall();
        var game = Task.Run(() => GlyphfallGame.Define(options.Game));
        var splash = Task.Run(() => new Run(GlyphfallGame.DefineSplash(), new RunOptions { Log = Terminal.Log }));

        // Until the display has closed.
        var end = new EndWatchdog();
        try
        {
            return Play(options, game, splash, end);
        }
        finally
        {
            end.Close();
        }
    }

    private static ExitCode Play(LaunchOptions options, Task<GameDefinition> game, Task<Run> splash, EndWatchdog end)
    {
        // The display comes first: without one, nothing on the disk may change.
        using var start = new StartWatchdog();
        using var display = new DisplayConnection();
        using var data = new DataFolder(options.DataDirectory);

        // Until here a quit signal ends the process at once, and loses nothing, however long these two take. From here
        // on the loop follows it, so that the last changes are saved.
        QuitSignals.Follow();

        var starting = Task.Run(async () => Start(await game, data));
        using var window = new GameWindow(options.IsSoftware);
        using (var still = splash.Result)
        {
            window.Show(still);
        }

        start.Dispose();
        var run = starting.Result;
        end.Watch(data.Preferences);
        try
        {
            _ = Task.Run(Rehearsal.Play);
            new DesktopHost(run, window, end).Loop();
        }
        finally
        {
            end.End(run);
        }

        if (!data.Preferences.IsSaved)
        {
            return ExitCode.Unsaved;
        }

        const string Lost = "The connection to the display is lost, so the game has ended; its progress is saved.";
        return window.HasLostDisplay ? throw new HostException(Lost) : ExitCode.Success;
    }

    private static Run Start(GameDefinition game, DataFolder data)
    {
        var seed = (ulong)Random.Shared.NextInt64();
        return new Run(
            game,
            new RunOptions { Log = Terminal.Log, Preferences = data.Preferences, Files = data.Folder, Seed = seed });
    }
}
