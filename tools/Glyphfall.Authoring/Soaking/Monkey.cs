/*
 * Drives the game with random input from a seeded stream, to find states from which play cannot go
 * on. PlayRound runs a bout of pranks, then alternates FindPlayableSubLevel, which presses buttons
 * until a sublevel is ready, with TrySolution, which plays the recorded answer. Wins links the two
 * halves: it follows the game's own Finished event, and a change in it ends the round. The round
 * fails only when no playable sublevel turns up in time.
 */
namespace Glyphfall.Authoring;

/// <summary>
/// Does anything that a hand can do, at any moment, and now and then wins a level so as to see them all.
/// </summary>
public sealed class Monkey : IDisposable
{
    private const int PranksBetweenRescues = 40;
    private const int TriesAtALevel = 6;
    private const float LongestRescue = 90;

    /// <summary>
    /// A repeated entry is a weight: Z comes up two times in five.
    /// </summary>
    private static readonly KeyCode[] DebugKeys = [KeyCode.Z, KeyCode.Z, KeyCode.X, KeyCode.C, KeyCode.F1];

    private readonly Player _player;
    private readonly Tour _tour;
    private readonly RandomStream _random;
    private readonly Action[] _pranks;

    public Monkey(GameOptions options, ulong seed)
    {
        // Unlike Player.Start, the constructor does not wait for readiness, so pranks can strike
        // during the launch too.
        _player = new Player(options, seed: seed);
        _tour = new Tour(_player, options.Campaign ?? Campaign.Authored);
        _random = new RandomStream(seed);
        // Repeats are weights here as well: PressAButton fills 4 of the 14 places, or of 15 with
        // the debug key.
        _pranks =
        [
            Dawdle, Dawdle, PressAButton, PressAButton, PressAButton, PressAButton, PressStartKey, ClickAnywhere,
            DoubleClick, Hold, Drag, UseTwoFingers, LoseFocus, Scroll,
            .. options.IsDebug ? [PressDebugKey] : Array.Empty<Action>(),
        ];
        _player.Flow.Finished += isWin => Wins += isWin ? 1 : 0;
    }

    public long Ticks => Time.Frame;

    public int Wins { get; private set; }

    private InputQueue Input => _player.Host.Run.Input;

    /// <summary>A bout of mischief, then a try at the level.</summary>
    /// <exception cref="AuthoringException">No control leads on to a playable sublevel.</exception>
    public void PlayRound()
    {
        for (var prank = _random.Range(1, PranksBetweenRescues); prank > 0; prank--)
        {
            Pick(_pranks)();
        }

        // Wins is read after the pranks, so a win among them does not count. A try plays one
        // sublevel, so a level made of several needs several tries before Wins moves.
        for (var (tries, wins) = (0, Wins); tries < TriesAtALevel && Wins == wins; tries++)
        {
            FindPlayableSubLevel();
            TrySolution();
        }
    }

    public void Dispose() => _player.Dispose();

    private T Pick<T>(IReadOnlyList<T> items) => items[_random.Range(0, items.Count)];

    /// <summary>
    /// The range spans 1.04 stage sizes each way, so some points miss the stage.
    /// </summary>
    private Vector2 Anywhere() => Stage.Size * new Vector2(_random.Range(-0.52f, 0.52f), _random.Range(-0.52f, 0.52f));

    /// <summary>
    /// With no wanted button within reach this falls back to a random point, so callers always have
    /// somewhere to press.
    /// </summary>
    private Vector2 AnyButton(Predicate<Button>? isWanted = null) =>
        Scenes.FindAll<Button>().FindAll(button => (isWanted?.Invoke(button) ?? true) && Player.IsWithinReach(button))
            is { Count: > 0 } buttons
            ? Pick(buttons).SceneObject.Rect.Bounds.Center
            : Anywhere();

    private void Dawdle() => _player.Host.Tick(_random.Range(1, 60));

    private void PressAButton() => _player.Host.Click(AnyButton());

    private void PressStartKey() =>
        _player.Host.Click(
            AnyButton(button => button.SceneObject.Find<KeyboardButtonController>()?.KeyCode == KeyCode.Return));

    private void ClickAnywhere() => _player.Host.Click(Anywhere());

    private void Scroll() => Input.Scroll(Anywhere(), _random.Range(-5f, 5f));

    private void DoubleClick()
    {
        var position = AnyButton();
        Input.Press(position);
        Input.Release(position);
        _player.Host.Tick(_random.Range(0, 12));
        _player.Host.Click(position);
    }

    private void Hold()
    {
        var position = AnyButton();
        Input.Press(position);
        _player.Host.Tick(_random.Range(10, 120));
        Input.Release(position);
    }

    /// <summary>
    /// Draw takes world points and multiplies them by StageUnitsPerUnit, so the stage positions are
    /// divided by it first.
    /// </summary>
    private void Drag() => _player.Draw([.. Enumerable.Range(0, 3).Select(_ => Anywhere() / Camera.StageUnitsPerUnit)]);

    private void UseTwoFingers()
    {
        Input.Press(_random.Value() < 0.5f ? AnyButton() : Anywhere(), finger: 1);
        Input.Move(Anywhere(), finger: 1);
        _player.Host.Tick();
        // Finger 1 stays down during this prank, which may be any of them, even this one again.
        Pick(_pranks)();
        Input.Release(Anywhere(), finger: 1);
    }

    private void LoseFocus()
    {
        Input.Press(AnyButton());
        Dawdle();
        // Lifts the press without a release at a position, unlike the other pranks.
        Input.ReleaseAll();
    }

    private void PressDebugKey()
    {
        Input.PressKey(Pick(DebugKeys));
        _player.Host.Tick(_random.Range(1, 6));
    }

    private void FindPlayableSubLevel()
    {
        // The limit is on RealSinceStartup, and covers one search, not the whole round.
        for (var deadline = Time.RealSinceStartup + LongestRescue; Time.RealSinceStartup < deadline;)
        {
            _player.Host.Tick(10);
            // While the time scale is zero, readiness is not looked at and no button is pressed;
            // F1 is tried every ten ticks until time runs again.
            if (Time.Scale == 0)
            {
                Input.PressKey(KeyCode.F1);
            }
            else if (_player.IsReady)
            {
                // Already ready, but this call also clears the outcome and the touched targets
                // that the pranks left, and listens to the current sublevel. With a stale outcome
                // Play would skip its moves and return at once.
                _player.AwaitReady();
                return;
            }
            else
            {
                PressAButton();
            }
        }

        throw new AuthoringException("The game is stuck: no control leads on to a playable sublevel.");
    }

    private void TrySolution()
    {
        try
        {
            // The result is ignored, since a won level reaches Wins through the Finished event.
            _player.Play(_tour.Solution);
        }
        catch (Exception failure) when (failure is AuthoringException or TimeoutException)
        {
            // The mischief left the sublevel half played, or a reload on its way. A loss will start it afresh.
            PressAButton();
            Drag();
            // This is the monkey's own click, which does not throw when the start key refuses, as
            // the player's does.
            PressStartKey();
        }
    }
}
