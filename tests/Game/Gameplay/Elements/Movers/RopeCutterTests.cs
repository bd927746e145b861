/*
 * Tests ropes that hold a letter until a swipe cuts them. Most tests hang a letter straight above
 * a gem, so that a cut alone is enough to win, and then vary when the cut comes: while typing,
 * after the drop, after a slide or after a restart. Others check how a rope's letter affects the
 * end of an attempt, and how a fan or a trampoline acts on it. One table test calls the crossing
 * check directly, without a game.
 */
using Glyphfall.Authoring;
using Glyphfall.Content;

namespace Glyphfall.Tests.Game;

public sealed class RopeCutterTests
{
    /// <summary>
    /// The rope runs down x 3 from y 4 to y 1, so any swipe across x 3 between those heights cuts
    /// it. The gem is 3 below the letter.
    /// </summary>
    private const string Hanging = """
        { "kind": "rope", "hook": [3, 4], "at": [3, 1], "letter": "O" }, { "kind": "target", "at": [3, -2] }
        """;

    /// <summary>
    /// The element runs from (0, 0) to (10, 0). IsSegmentIntact returns true when the swipe does
    /// cut it, whatever its name suggests. The far end counts and the near end does not, so a swipe
    /// through the joint of two elements in a row matches just one of them. A swipe that ends
    /// exactly on the element counts, but one along it, beside it or of no length does not.
    /// </summary>
    [Theory]
    [InlineData(5, -5, 5, 5, true)]
    [InlineData(10, -5, 10, 5, true)]
    [InlineData(5, -5, 5, 0, true)]
    [InlineData(0, -5, 0, 5, false)]
    [InlineData(5, -5, 5, -1, false)]
    [InlineData(2, 0, 8, 0, false)]
    [InlineData(0, 1, 10, 1, false)]
    [InlineData(5, 0, 5, 0, false)]
    public void A_swipe_cuts_an_element_that_it_crosses_past_its_first_particle(
        int x1, int y1, int x2, int y2, bool cuts) =>
        Assert.Equal(cuts, RopeCutter.IsSegmentIntact(default, new(10, 0), new(x1, y1), new(x2, y2), out _, out _));

    [Theory]
    [InlineData("I")]
    [InlineData("O")]
    [InlineData("W")]
    public void Only_a_cut_frees_the_letter_after_a_slide_and_after_a_restart(string letter)
    {
        var rope = Fixtures.With(Hanging.Replace("\"O\"", $"\"{letter}\"", StringComparison.Ordinal));
        using var player = Player.On(Fixtures.Open, rope);

        Assert.Equal(Outcome.Lost, Play(cuts: []));
        player.Restart();
        Assert.Equal(Outcome.Won, Play(cuts: [0.7f]));

        Outcome Play(float[] cuts)
        {
            // The restart leads back to the open sub-level, so each attempt first has to win that
            // one and slide to the rope again.
            player.Win("I");
            // Stops at x 2.5, short of the rope at x 3, and so must not cut it.
            player.Swipe(new(1, 3.1f), new(2.5f, 3.1f));
            return player.Play(new Answer { Word = "I", Cuts = cuts });
        }
    }

    [Fact]
    public void A_rope_can_be_cut_while_the_player_types_and_only_once()
    {
        using var player = Player.On(Fixtures.With(Hanging));

        player.Swipe(new(2, 2.1f), new(4, 2.1f));
        // Crosses the rope higher up, where it would make a third strand if a second cut were
        // allowed. The win then comes without any word being typed or dropped.
        player.Swipe(new(2, 3.1f), new(4, 3.1f));

        Assert.Equal(2, player.Find<Rope>().Strands.Count);
        Assert.Equal(Outcome.Won, player.AwaitOutcome());
    }

    /// <summary>The typed letter lies still on a ledge at once, and the one on the rope hangs still above its gem.</summary>
    [Theory]
    [InlineData(null, Outcome.Lost, 7.95, 8.05)]
    [InlineData(6.5, Outcome.Won, 6.5, 7.3)]
    public void A_letter_on_a_rope_that_can_still_be_cut_keeps_the_attempt_open_until_time_runs_out(
        double? cutAfter, Outcome expected, double earliest, double latest)
    {
        using var player = Player.On(Fixtures.With(
            Hanging + """, { "kind": "platform", "through": [[-5, 5], [-1, 5]] }"""));
        // NaN lies in no range, so the last check fails if neither event sets a time.
        var ended = double.NaN;
        player.SubLevel.SubLevelCompleted += () => ended = Time.SinceStartup;
        // A win has already been timed by SubLevelCompleted, so this handler keeps that time and
        // sets its own for a loss alone.
        player.Flow.Finished += isWin => ended = isWin ? ended : Time.SinceStartup;
        player.Type("H");
        player.Tap(KeyCode.Return);
        var dropped = Time.SinceStartup;

        if (cutAfter is { } seconds)
        {
            player.Host.Advance((float)seconds);
            player.Cut();
        }

        Assert.Equal(expected, player.AwaitOutcome());
        // Without a cut the attempt is lost about 8 seconds after the drop. With a cut at 6.5
        // seconds, 0.8 seconds are allowed for the fall to the gem.
        Assert.InRange(ended - dropped, earliest, latest);
    }

    /// <summary>The gem is out of reach, and the cut letter falls to the floor while the player types.</summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("I", 0)]
    public void A_rope_s_letter_cut_to_the_floor_before_the_drop_loses_the_attempt_if_no_letter_waits_on_the_row(
        string row, int fails)
    {
        using var player = Player.On(Fixtures.With(Hanging.Replace("[3, -2]", "[-8, 12]", StringComparison.Ordinal)));
        var hanging = player.LetterParts[0];
        player.Type(row);

        player.Cut();
        player.Host.AdvanceUntil(() => !hanging.SceneObject.IsActive, seconds: 3);
        // The extra time catches a failure that comes late, which matters for the case where a
        // letter on the row should keep the attempt open.
        player.Host.Advance(5);

        Assert.Equal(fails, player.Flow.FailCount);
        Assert.Equal(fails == 0, player.Typing.IsTakingKeys);
        Assert.Equal(fails == 1, player.Window is FailWindow);
    }

    [Fact]
    public void A_drop_after_the_cut_letter_has_won_cannot_lose()
    {
        using var player = Player.On(Fixtures.With("""
            { "kind": "rope", "hook": [3, 4], "at": [3, 1], "letter": "H" },
            { "kind": "target", "at": [3, -0.2] },
            { "kind": "platform", "through": [[2, -0.2], [4, -0.2]] }
            """));
        player.Cut();
        // Waits for the moment when the loader has no current sub-level, which here follows the
        // win. A word dropped after that must leave the outcome as it is.
        player.Host.AdvanceUntil(() => player.Loader.CurrentSubLevelInfo is null);

        player.Type("I");

        Assert.Equal(Outcome.Won, player.Drop());
    }

    [Fact]
    public void A_row_that_was_never_dropped_is_forgotten_with_the_level_that_a_cut_won()
    {
        using var player = Player.On(Fixtures.With(Hanging));
        player.Type("HI");

        player.Cut();
        player.AwaitOutcome();
        player.AwaitReady();

        Assert.Equal("", player.Row);
    }

    [Fact]
    public void A_finger_held_through_the_slide_cuts_nothing_as_it_lifts()
    {
        using var player = Player.On(Fixtures.Open, Fixtures.With(Hanging));
        player.Type("I");
        player.Tap(KeyCode.Return);

        // The finger goes down in the first sub-level and lifts at the same point in the second,
        // after the slide. One strand left means that the rope is whole.
        player.Host.Run.Input.Press(new Vector2(500, 350));
        player.AwaitOutcome();
        player.Host.Advance(1);
        player.Host.Run.Input.Release(new Vector2(500, 350));
        player.Host.Tick();

        Assert.Single(player.Find<Rope>().Strands);
    }

    [Fact]
    public void A_fan_blows_the_hanging_letter_only_from_the_drop_on()
    {
        using var player = Player.On(Fixtures.With(Hanging + """, { "kind": "fan", "at": [1, 1], "aim": 0 }"""));
        var body = player.LetterParts[0].Body;
        player.Type("I");

        player.Host.Advance(2);
        // The fan points at the letter, yet for two seconds before the drop it moves by no more
        // than 0.02.
        Assert.Equal(3, body.Position.X, 0.02f);

        player.Tap(KeyCode.Return);
        player.Host.Advance(0.5f);
        Assert.True(body.Position.X > 4);
    }

    [Fact]
    public void A_trampoline_throws_its_letter_and_jolts_the_rope()
    {
        using var player = Player.On(
            Fixtures.With(Hanging + """, { "kind": "trampoline", "at": [-2.7, 2], "aim": 60 }"""));
        var (rope, bounces) = (player.Find<Rope>(), 0);
        player.Find<TrampolinePlatform>().Bounced += () => bounces++;
        player.Type("O");
        // The rope's own letter comes first in the list, so the typed one is the last.
        var body = player.LetterParts[^1].Body;

        player.Tap(KeyCode.Return);
        player.Host.AdvanceUntil(() => bounces == 1);
        player.Host.Tick(2);

        // Measures the speed along the trampoline's aim of 60 degrees. The rope hangs at x 3, so a
        // particle beyond 3.02 shows that it was jolted.
        Assert.Equal(10, Vector2.Dot(body.Velocity, Vectors.FromAngle(60)), 0.5f);
        Assert.True(rope.PositionOf(5).X > 3.02f);
    }
}
