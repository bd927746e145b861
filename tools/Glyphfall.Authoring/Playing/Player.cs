namespace Glyphfall.Authoring;

/// <summary>Plays the real game without a window, through pointer events alone, as a person would.</summary>
public sealed class Player : IDisposable
{
    /// <summary>How far the finger travels in a tick while it draws, in world units.</summary>
    private const float FingerStep = 2 * Mechanics.PointSpacing;

    private Outcome? _outcome;
    private bool _hasTouchedAllTargets;

    /// <summary>Launches the game, and returns before its first tick.</summary>
    public Player(GameOptions? options = null, PreferenceStore? preferences = null, ulong seed = 1)
    {
        Host = new HeadlessHost(GlyphfallGame.Define(options ?? new GameOptions()), preferences, seed);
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
        Typing.TotalSymbolInfos.OrderBy(entry => entry.StartPointIndex).Select(entry => Letters.SymbolOf(entry.LetterInfo.KeyCode)));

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
    public static Player Start(GameOptions? options = null, PreferenceStore? preferences = null, ulong seed = 1)
    {
        var player = new Player(options, preferences, seed);
        player.AwaitReady();
        return player;
    }

    /// <summary>The preferences of somebody who has come as far as a level, counted from 1.</summary>
    public static PreferenceStore SavedAt(int level, int coins = 0)
    {
        var preferences = new PreferenceStore();
        preferences.Set(
            typeof(Project.Meta.UserStorageData).FullName!, $$"""{ "LevelIndex": {{level - 1}}, "MoneyCount": {{coins}} }""");
        return preferences;
    }

    /// <summary>Nothing lies above the widget, and its window takes input.</summary>
    public static bool IsWithinReach(Component widget) =>
        widget.IsActiveAndEnabled
        && Canvas.WidgetAt(widget.SceneObject.Rect.Bounds.Center) is { } top
        && (top == widget.SceneObject || widget.SceneObject.FindAll<Component>().Exists(part => part.SceneObject == top));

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

    public void Tap(KeyCode keyCode) => Host.Click(Key(keyCode));

    public void Type(string word) => word.Do(symbol => Tap(Letters.KeyOf(symbol)));

    /// <summary>Deletes all that can be deleted.</summary>
    public void ClearRow() => Typing.TotalSymbolInfos.Where(entry => entry.IsCanBeRemoved).ToList().Do(_ => Tap(KeyCode.Backspace));

    /// <summary>Drags a finger through world points.</summary>
    /// <param name="path">The corners of the line.</param>
    /// <param name="tremor">Displaces every position that the finger passes.</param>
    public void Draw(IReadOnlyList<Vector2> path, Func<Vector2>? tremor = null)
    {
        Host.Run.Input.Press(OnScreen(path[0]));
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            var steps = MathF.Max(MathF.Round(Vector2.Distance(from, to) / FingerStep), 1);
            for (var step = 1; step <= steps; step++)
            {
                Host.Run.Input.Move(OnScreen(Vector2.Lerp(from, to, step / steps)));
                Host.Tick();
            }
        }

        Host.Run.Input.Release(ToScreen(path[^1]));
        Host.Tick();

        Vector2 OnScreen(Vector2 point) => ToScreen(point + (tremor?.Invoke() ?? default));
    }

    /// <summary>A flick between two world points, within one tick.</summary>
    public void Swipe(Vector2 from, Vector2 to)
    {
        Host.Run.Input.Press(ToScreen(from));
        Host.Run.Input.Release(ToScreen(to));
        Host.Tick();
    }

    /// <summary>Swipes across the middle of a rope, counted in the order of the sublevel's file.</summary>
    public void Cut(int ropeIndex = 0)
    {
        const float Reach = 0.4f;

        var rope = SubLevel.SceneObject.FindAll<RopeCutter>()[ropeIndex].Rope;
        var element = rope.Elements[rope.Elements.Count / 2];
        var (from, to) = (rope.PositionOf(element.Particle1), rope.PositionOf(element.Particle2));
        var across = Reach * (to - from).Direction().Rotated(90);
        Swipe(((from + to) / 2) - across, ((from + to) / 2) + across);
    }

    /// <summary>Presses the start key and watches to the end.</summary>
    public Outcome Drop()
    {
        Tap(KeyCode.Return);
        return AwaitOutcome();
    }

    /// <summary>A sublevel counts as won only once the hostage can no longer spoil it.</summary>
    public Outcome AwaitOutcome(Action? everyTick = null)
    {
        var subLevel = SubLevel;
        Host.AdvanceUntil(() =>
        {
            everyTick?.Invoke();
            return _outcome is not null || (_hasTouchedAllTargets && subLevel.IsDestroyed);
        });
        return _outcome ?? Outcome.Won;
    }

    /// <summary>Types and draws an answer, in place of whatever is on the row, and stops short of the drop.</summary>
    public void Enter(Answer answer, Func<Vector2>? tremor = null)
    {
        foreach (var (index, mechanic) in SubLevel.MechanicTypes.Index())
        {
            if (index > 0)
            {
                PressStartKey();
                Host.AdvanceUntil(() => IsReady || _outcome is not null);
            }

            if (mechanic == LevelMechanicType.Typing)
            {
                ClearRow();
                Type(answer.Word);
            }
            else
            {
                answer.Lines.Do(line => Draw(line, tremor));
            }
        }
    }

    /// <summary>Gives a whole answer, and watches to the end.</summary>
    /// <param name="answer">What to do.</param>
    /// <param name="tremor">Displaces every drawn point, and every letter just before it falls.</param>
    /// <param name="everyTick">Runs from the moment that the answer has been entered.</param>
    public Outcome Play(Answer answer, Func<Vector2>? tremor = null, Action? everyTick = null)
    {
        Enter(answer, tremor);
        var moves = answer.Cuts.Select((at, rope) => (at, (Action)(() => Cut(rope))));
        foreach (var (at, act) in moves.Append((answer.DropAt, Release)).OrderBy(move => move.Item1))
        {
            Host.AdvanceUntil(() => IsDue(at), seconds: 70);
            if (_outcome is null && !_hasTouchedAllTargets)
            {
                act();
            }
        }

        return AwaitOutcome(everyTick);

        bool IsDue(float seconds)
        {
            everyTick?.Invoke();
            return _outcome is not null || _hasTouchedAllTargets || StepCount >= MathF.Round(seconds / Time.FixedStep);
        }

        void Release()
        {
            if (tremor is not null)
            {
                Typing.TotalSymbolInfos.Do(entry => entry.Symbol.Transform.LocalPosition += tremor());
            }

            PressStartKey();
        }
    }

    /// <summary>Waits for the fail window, restarts, and waits until the sublevel can be played again.</summary>
    public void Restart()
    {
        ClickOnFailWindow(window => window.RestartButtons);
        AwaitReady();
    }

    /// <summary>Waits for the fail window, and asks to skip the level.</summary>
    public void Skip() => ClickOnFailWindow(window => window.SkipButtons);

    public void Dispose() => Host.Dispose();

    private static Vector2 ToScreen(Vector2 world) => world * Camera.StageUnitsPerUnit;

    private void PressStartKey()
    {
        var mechanic = Mechanic;
        Tap(KeyCode.Return);
        if (Mechanic == mechanic && _outcome is null)
        {
            throw new AuthoringException("the start key refuses the answer, which lacks a letter or a line");
        }
    }

    private void ClickOnFailWindow(Func<FailWindow, IEnumerable<Button>> buttons)
    {
        Button? button = null;
        Host.AdvanceUntil(() => Window is FailWindow window && (button = buttons(window).FirstOrDefault(IsWithinReach)) is not null);
        Host.Click(button!);
    }
}
