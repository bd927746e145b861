/*
 * Checks when tweens, sequences and tween components move their target and call back, in a
 * headless game of 60 frames to the second. Each test builds a tween, advances the host and then
 * reads X or the notes in _calls. MoveTo is linear and lasts one second, so X follows straight
 * from the elapsed time, and Note stamps each callback with its frame.
 */
namespace Glyphfall.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before the target joins a
    /// scene; keep this order.
    /// </summary>
    private readonly Transform _target = Scenes.Add(new SceneObject("Target")).Transform;
    private readonly List<string> _calls = [];

    private float X => MathF.Round(_target.LocalPosition.X, 3);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The delay of 0.5 s counts once: after 1.7 s a looped move is 1.2 s in, so Restart is at 0.2
    /// of its second round (2) and Yoyo at 0.2 of its way back (8).
    /// </summary>
    [Theory]
    [InlineData(LoopKind.None, 0.4f, 0)]
    [InlineData(LoopKind.None, 1, 5)]
    [InlineData(LoopKind.None, 3, 10)]
    [InlineData(LoopKind.Restart, 1.7f, 2)]
    [InlineData(LoopKind.Yoyo, 1.7f, 8)]
    [InlineData(LoopKind.Yoyo, 2.7f, 2)]
    public void A_tween_waits_out_its_delay_once_and_then_loops(LoopKind loop, float seconds, float expected)
    {
        MoveTo(10).Delayed(0.5f).Looped(loop);
        _host.Advance(seconds);

        Assert.Equal(expected, X);
    }

    [Fact]
    public void A_sequence_lays_its_steps_on_one_timeline()
    {
        // Join starts together with the step before it, so the scale ends at frame 30. The
        // interval fills 1 s to 2 s, and the second move ends at frame 180.
        new Sequence(_target)
            .Append(MoveTo(10))
            .Join(_target.TweenScale(3, 0.5f).OnComplete(() => Note("joined")))
            .AppendInterval(1)
            .AppendCallback(() => Note("callback"))
            .Append(MoveTo(20).OnComplete(() => Note("second")))
            .OnComplete(() => Note("complete"));

        _host.Advance(2.5f);
        Assert.Equal(15, X);
        _host.Advance(2);

        Assert.Equal(["joined 30", "callback 120", "second 180", "complete 180"], _calls);
    }

    [Fact]
    public void A_kept_sequence_plays_backwards_rewinds_and_plays_again()
    {
        var sequence = new Sequence(_target).Append(MoveTo(10)).Append(MoveTo(30)).Kept();
        sequence.OnComplete(() => Note("complete"));
        _host.Advance(2);

        sequence.Play();
        Assert.False(sequence.IsPlaying);

        // Going back 1.5 s from the end at 2 s leaves 0.5 s, half of the first move. Arriving at
        // the start notes nothing; the next completion falls on frame 120 + 90 + 60 + 120 = 390.
        sequence.PlayBackwards();
        _host.Advance(1.5f);
        Assert.Equal(5, X);
        _host.Advance(1);
        Assert.Equal((0, false), (X, sequence.IsPlaying));

        sequence.Play();
        _host.Advance(2);
        Assert.Equal(30, X);

        sequence.Rewind();
        _host.Advance(1);
        Assert.Equal(0, X);
        Assert.Equal(["complete 120", "complete 390"], _calls);
    }

    [Fact]
    public void A_looping_sequence_calls_back_once_in_every_round()
    {
        Tween.After(_target, 0.5f, () => Note("round")).Looped(LoopKind.Restart);
        _host.Advance(1.6f);

        Assert.Equal(["round 30", "round 60", "round 90"], _calls);
    }

    [Theory]
    [InlineData("pause", 10)]
    [InlineData("kill", 5)]
    [InlineData("kill all", 5)]
    [InlineData("destroy", 5)]
    public void Only_a_paused_tween_can_go_on(string interruption, float expected)
    {
        var tween = MoveTo(10).OnComplete(() => Note("complete"));
        _host.Advance(0.5f);
        Action interrupt = interruption switch
        {
            "pause" => tween.Pause,
            "kill" => tween.Kill,
            "kill all" => () => Tween.KillAll(_target),
            _ => _target.SceneObject.Destroy,
        };

        interrupt();
        _host.Advance(1);
        Assert.Equal(5, X);

        // Play moves only the paused tween on to 10 and its callback, so expected == 10 also tells
        // whether a note is due.
        tween.Play();
        _host.Advance(1);
        Assert.Equal((expected, expected == 10), (X, _calls.Count > 0));
    }

    [Fact]
    public void Only_an_unscaled_tween_runs_while_time_stands_still()
    {
        Time.Scale = 0;
        MoveTo(10).Unscaled();
        Tween.After(_target, 0.1f, () => Note("scaled"));
        _host.Advance(1);

        Assert.Equal(10, X);
        Assert.Empty(_calls);
    }

    [Fact]
    public void An_error_in_a_callback_ends_that_tween_alone()
    {
        _host.ExpectError("Broken callback");
        // Looped, so that a tween outliving its error would throw again every 0.1 s.
        Tween.After(_target, 0.1f, () => throw new InvalidOperationException("Broken callback"))
            .Looped(LoopKind.Restart);
        MoveTo(10);
        _host.Advance(1);

        Assert.Equal(10, X);
    }

    [Fact]
    public void A_tween_component_starts_afresh_at_every_show()
    {
        _target.SceneObject.Add(new TweenComponent(_ => MoveTo(10)) { PlaysWhileShown = true });
        _host.Advance(2);
        _target.SceneObject.SetActive(false);
        _target.SceneObject.SetActive(true);
        // X = 2 shows a start from 0; a move begun at the 10 already reached would stay there.
        _host.Advance(0.2f);

        Assert.Equal(2, X);
    }

    /// <summary>
    /// Beyond the keys the end values hold. 0.6 is halfway from 0.2 to 1, hence halfway from 2 to
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.1f, 1)]
    [InlineData(0.6f, 1.5f)]
    [InlineData(2, 1)]
    public void An_authored_curve_runs_straight_between_its_keys(float progress, float expected) =>
        Assert.Equal(expected, Curve.Through((0, 0), (0.2f, 2), (1, 1)).Evaluate(progress), 1e-5f);

    private ValueTween<Vector2> MoveTo(float x) => _target.TweenLocalPosition(new Vector2(x, 0), 1).Eased(Ease.Linear);

    private void Note(string text) => _calls.Add($"{text} {Time.Frame}");
}
