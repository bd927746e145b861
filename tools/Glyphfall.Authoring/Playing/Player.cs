namespace Glyphfall.Authoring;

/// <summary>Plays the real game without a window, through pointer events alone, as a person would.</summary>
public sealed partial class Player : IDisposable
{
    private Outcome? _outcome;
    private bool _hasTouchedAllTargets;

    /// <summary>Launches the game, and returns before its first tick.</summary>
    /// <param name="files">The folder of the game's own files; without one it reads and writes none.</param>
    public Player(
        GameOptions? options = null, PreferenceStore? preferences = null, ulong seed = 1, OwnFolder? files = null)
    {
        var game = GlyphfallGame.Define(options ?? new GameOptions());
        Host = new HeadlessHost(game, preferences, seed, files: files);
        Flow = Resolve<LevelFlowController>();
        Flow.Finished += isWin => _outcome ??= isWin ? Outcome.Won : Outcome.Lost;
    }

    public HeadlessHost Host { get; }

    public LevelFlowController Flow { get; }

    public LevelLoader Loader => Resolve<LevelLoader>();

    public User User => Resolve<User>();

    public Window? Window => Resolve<UISystem>().CurrentWindow;

    public SubLevel SubLevel => Loader.CurrentSubLevel!;

    public TypingLogic Typing => SubLevel.SceneObject.FindAll<TypingLogic>()[0];

    /// <summary>The row from left to right, as it would be typed.</summary>
    public string Row => string.Concat(
        Typing.TotalSymbolInfos
            .OrderBy(entry => entry.StartPointIndex)
            .Select(entry => Letters.SymbolOf(entry.LetterInfo.KeyCode)));

    /// <summary>Every letter part of the running sublevel that is still in play.</summary>
    public List<GameLetterElement> LetterParts => SubLevel.SceneObject.FindAll<GameLetterElement>();

    /// <summary>A sublevel waits for the player, and its controls can be reached.</summary>
    public bool IsReady =>
        Resolve<CurrentSubLevelData>().TypingLogic is { IsSpawning: false }
        && !Flow.IsCompleted
        && StartKey is { } key
        && IsWithinReach(key);

    private LevelMechanicType? Mechanic => Resolve<UISystem>().GameWindowData.CurrentMechanic.Value?.MechanicType;

    /// <summary>That of the keyboard or of the drawing widget, whichever shows.</summary>
    private KeyboardButtonController? StartKey => (Window as GameWindow)?.SceneObject
        .FindAll<KeyboardButtonController>().Find(key => key.KeyCode == KeyCode.Return);

    private int StepCount => SubLevel.SceneObject.Get<PhysicsWorld>().StepCount;

    /// <summary>Ready to play one level, made of these sublevel files' texts.</summary>
    public static Player On(params string[] subLevels) =>
        On([.. subLevels.Select((text, index) => new SubLevelFile($"fixture-{index + 1}", text))]);

    /// <summary>Ready to play one level, made of these sublevels.</summary>
    public static Player On(params SubLevelFile[] subLevels) => Start(new GameOptions { Campaign = new([subLevels]) });

    /// <summary>Launches the game, and waits until it can be played.</summary>
    public static Player Start(
        GameOptions? options = null, PreferenceStore? preferences = null, ulong seed = 1, OwnFolder? files = null)
    {
        var player = new Player(options, preferences, seed, files);
        player.AwaitReady();
        return player;
    }

    /// <summary>The preferences of somebody who has come as far as a level, counted from 1.</summary>
    public static PreferenceStore SavedAt(int level, int coins = 0)
    {
        var preferences = new PreferenceStore();
        preferences.Set(
            typeof(Project.Meta.UserStorageData).FullName!,
            $$"""{ "LevelIndex": {{level - 1}}, "MoneyCount": {{coins}} }""");
        return preferences;
    }

    /// <summary>Nothing lies above the widget, and its window takes input.</summary>
    public static bool IsWithinReach(Component widget) =>
        widget.IsActiveAndEnabled
        && Canvas.WidgetAt(widget.SceneObject.Rect.Bounds.Center) is { } top
        && (top == widget.SceneObject
            || widget.SceneObject.FindAll<Component>().Exists(part => part.SceneObject == top));

    public T Resolve<T>()
        where T : class
    {
        Host.Run.MakeCurrent();
        return Host.Run.Container.Resolve<T>();
    }

    /// <summary>The first component of a kind anywhere in the game, shown or not.</summary>
    public T Find<T>()
        where T : class
    {
        Host.Run.MakeCurrent();
        return Scenes.FindAll<T>(includeInactive: true)[0];
    }

    public KeyboardButtonController Key(KeyCode keyCode) =>
        (keyCode == KeyCode.Return ? StartKey : null) ?? KeyboardController.Instance!.GetKeyboardButton(keyCode)!;

    public void AwaitReady()
    {
        Host.AdvanceUntil(() => IsReady);
        (_outcome, _hasTouchedAllTargets) = (null, false);
        SubLevel.SubLevelCompleted += () => _hasTouchedAllTargets = true;
    }

    public void Dispose() => Host.Dispose();
}
