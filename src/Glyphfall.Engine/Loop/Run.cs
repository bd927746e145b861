namespace Glyphfall.Engine;

/// <summary>
/// One life of a game, from its first scene to its end. The engine's static members all act on the current run,
/// so two runs in one process share nothing.
/// </summary>
public sealed class Run : IDisposable
{
    [ThreadStatic]
    private static Run? _current;

    private bool _isEnded;

    /// <summary>Starts the game: its first scene is in place when this returns.</summary>
    public Run(GameDefinition game, RunOptions options)
    {
        Game = game;
        Options = options;
        Clock = new Clock(options.FixedStep);
        Random = new RandomStream(options.Seed);
        MakeCurrent();

        Log.Guard(game.BeforeFirstScene);
        Log.Guard(StartApplication);
    }

    public static Run Current => _current ?? throw new InvalidOperationException("No run is current on this thread.");

    public GameDefinition Game { get; }

    public RunOptions Options { get; }

    /// <summary>The application-wide container, which lives as long as the run.</summary>
    public Container Container { get; } = new();

    public DisplaySettings Display { get; } = new();

    public InputQueue Input { get; } = new();

    public Mixer Mixer { get; } = new();

    internal Clock Clock { get; }

    internal RandomStream Random { get; }

    internal SceneGraph Graph { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal Dictionary<object, object?> Locals { get; } = [];

    /// <summary>Points the static members at this run. They stay so until another run on this thread asks.</summary>
    public void MakeCurrent() => _current = this;

    /// <summary>Advances by one frame of <paramref name="realSeconds"/>, with as many fixed steps as fit.</summary>
    public void Tick(float realSeconds)
    {
        MakeCurrent();
        Clock.BeginFrame(realSeconds);

        Graph.StartNewcomers();
        Input.Deliver();

        while (Clock.TryTakeFixedStep())
        {
            Graph.Call(Hook.FixedStep);
            Scheduler.Resume(LoopPoint.FixedStep, Clock.FixedStep);
            Graph.Call(Hook.Simulate);
        }

        Graph.Call(Hook.Update);
        Container.Tick();
        Scheduler.Resume(LoopPoint.Update, Clock.Delta);
        Tweens.Advance(Clock);

        // Whatever this frame made has its first-frame hook here, so it is never drawn before that.
        Graph.Call(Hook.LateUpdate);
        Scheduler.Resume(LoopPoint.EndOfFrame, Clock.Delta);
        Graph.RemoveDestroyed();
        Scheduler.ReportUnobservedFailures();
        Options.Preferences.Commit();
    }

    /// <summary>Objects go first and the container after them, since both write their last state as they end.</summary>
    public void Dispose()
    {
        if (_isEnded)
        {
            return;
        }

        _isEnded = true;
        MakeCurrent();
        Graph.DestroyAll();
        Container.Dispose();
        Scheduler.ReportUnobservedFailures();
        Options.Preferences.Flush();
    }

    private void StartApplication()
    {
        Game.Installer?.InstallBindings(Container);
        Container.Start();
        if (Game.FirstScene is { } name)
        {
            Scenes.Replace(Game.Scenes[name]);
        }
    }
}
