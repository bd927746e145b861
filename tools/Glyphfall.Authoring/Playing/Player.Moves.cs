namespace Glyphfall.Authoring;

// What the player does, from a single tap to a whole answer.
public sealed partial class Player
{
    /// <summary>How far the finger travels in a tick while it draws, in world units.</summary>
    private const float FingerStep = 2 * Mechanics.PointSpacing;

    public void Tap(KeyCode keyCode) => Host.Click(Key(keyCode));

    public void Type(string word) => word.Do(symbol => Tap(Letters.KeyOf(symbol)));

    /// <summary>Deletes all that can be deleted.</summary>
    public void ClearRow() =>
        Typing.TotalSymbolInfos.Where(entry => entry.IsCanBeRemoved).ToList().Do(_ => Tap(KeyCode.Backspace));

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

        var rope = SubLevel.SceneObject.FindAll<RopeCutter>().ElementAtOrDefault(ropeIndex)?.Rope
            ?? throw new AuthoringException("the answer has more cuts than the sublevel has ropes");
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

    /// <summary>
    /// A sublevel is won the moment its last target is touched. A won one is then watched until its level is won or
    /// it has made way for the next, so that the game is ready to go on.
    /// </summary>
    public Outcome AwaitOutcome(Action? everyTick = null)
    {
        var subLevel = SubLevel;
        Host.AdvanceUntil(() =>
        {
            everyTick?.Invoke();
            return _outcome is not null || _hasTouchedAllTargets;
        });
        if (!_hasTouchedAllTargets)
        {
            return Outcome.Lost;
        }

        // The game must keep the win: a loss that it reports after the last target counts as one.
        Host.AdvanceUntil(() => _outcome is not null || subLevel.IsDestroyed);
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
        Host.AdvanceUntil(() =>
            Window is FailWindow window && (button = buttons(window).FirstOrDefault(IsWithinReach)) is not null);
        Host.Click(button!);
    }
}
