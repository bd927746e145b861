/*
 * Checks the row of letters: how keys fill its points, how it looks, and what is kept of it after
 * a loss, a win or a change of sublevel. Words are typed through the player and read back from
 * Row, which shows typed spaces but not points that were left free. Start letters belong to the
 * stage: Backspace and ClearRow leave them alone. Tests on retries type and lose first, then
 * compare the row that comes back. PointsOf turns the dots under the letters into text, so two
 * rows can be compared at a glance.
 */
using Glyphfall.Authoring;
using Glyphfall.Content;
using static Glyphfall.Tests.Fixtures;

namespace Glyphfall.Tests.Game;

public sealed class TypingTests
{
    /// <summary>A "&lt;" stands for Backspace. The row has ten points.</summary>
    [Theory]
    [InlineData("", "HI M", "HI M")]
    [InlineData("", "HHHHHT", "HHHHH")]
    [InlineData("", "HHHHIMT", "HHHHIM")]
    [InlineData("", "HOT<<I", "HI")]
    [InlineData("", "AH", "H")]
    [InlineData("  T", "HO", "HTO")]
    [InlineData("  T", "HO<<<", "T")]
    [InlineData("        T", "H", "T")]
    public void Keys_fill_the_lowest_free_points(string start, string keys, string row)
    {
        using var player = Player.On(Fixtures.With(NearGem, start: start));

        foreach (var key in keys)
        {
            player.Tap(key == '<' ? KeyCode.Backspace : Letters.KeyOf(key));
        }

        Assert.Equal(row, player.Row);
    }

    [Fact]
    public void A_letter_hangs_over_the_middle_of_its_points_at_its_sublevel_s_scale()
    {
        using var player = Player.On(Fixtures.With(NearGem, """ "scale": { "M": 0.5 }, """));
        player.Type("H IM");
        player.Host.Advance(1);

        var letters = player.LetterParts;
        Assert.Equal([-2.7f, -1.2f, 0], letters.Select(part => MathF.Round(part.Body.Position.X, 3)));
        Assert.Equal([1, 1, 0.5f], letters.Select(part => part.Transform.Scale.X));
        Assert.All(letters, part => Assert.Equal(6.3f, part.Body.Position.Y));
    }

    [Fact]
    public void Spaces_alone_do_not_drop()
    {
        using var player = Player.On(Fixtures.Open);
        player.Type("  ");
        player.Tap(KeyCode.Return);

        // Keys are still taken, so the start key has not begun a fall.
        Assert.True(player.Typing.IsTakingKeys);
    }

    [Fact]
    public void The_points_show_what_is_free_and_the_cursor_where_the_next_letter_goes()
    {
        using var player = Player.On(Fixtures.Open);
        player.Type("H I");

        Assert.Equal("##_#......", PointsOf(player));

        // The caret blinks and may be off at this moment, so inactive parts are searched too.
        var cursor = player.Find<TypingVisual>().SceneObject.FindAll<SpriteRenderer>(includeInactive: true)
            .Single(part => part.SceneObject.Name == "Caret");
        // Four points are used, so the next letter goes to the fifth: -3 + 4 × 0.6 = -0.6.
        Assert.Equal(-0.6f, cursor.Transform.Position.X, 3);
    }

    [Theory]
    [InlineData("", "H I")]
    [InlineData("", "  T ")]
    [InlineData("  I", " H ")]
    public void A_row_that_comes_back_after_a_loss_looks_as_it_did_when_it_was_typed(string start, string word)
    {
        using var player = Player.On(Fixtures.With(FarGem, start: start));
        player.AwaitReady();
        player.Type(word);
        // Kept as text before the drop, because the row itself is rebuilt by the restart.
        var typed = PointsOf(player);

        player.Play(new() { Word = word });
        player.Restart();

        Assert.Equal(typed, PointsOf(player));
    }

    /// <summary>A ledge catches the first letter's left foot alone, and tips it over towards the next one.</summary>
    [Theory]
    [InlineData("HH", true)]
    [InlineData("H H", false)]
    public void Letters_typed_side_by_side_fall_each_on_its_own_and_a_space_keeps_them_apart(
        string word, bool isNextKnocked)
    {
        using var player = Player.On(Fixtures.With(
            $$"""{{FarGem}}, { "kind": "platform", "through": [[-3.3, 4], [-2.6, 4]] }"""));
        // Side by side the H's hang 1.2 apart; with the space between them it is 1.8, which is
        // enough for the tipping one to miss its neighbour.
        player.Type(word);
        var (tipped, next) = (player.LetterParts[0], player.LetterParts[^1]);
        var gap = Gap();

        player.Tap(KeyCode.Return);
        player.Host.Advance(1);

        Assert.True(Math.Abs(tipped.Transform.Rotation - next.Transform.Rotation) > 45);
        // The distance grows by more than 1, which letters joined into one body could not do.
        Assert.True(Gap() > gap + 1);
        Assert.Equal(isNextKnocked, Math.Abs(next.Transform.Rotation) > 1);

        // Reads the positions afresh at each call, once before the fall and once after it.
        float Gap() => Vector2.Distance(tipped.Body.Position, next.Body.Position);
    }

    [Fact]
    public void The_cursor_blinks_until_the_row_is_full()
    {
        using var player = Player.On(Fixtures.Open);
        var visual = player.Find<TypingVisual>();
        // Waits for the dark half of the blink, so that the cursor seen after OnLevelStart was lit
        // by that call.
        player.Host.AdvanceUntil(() => !CursorShows());

        visual.OnLevelStart();
        Assert.True(CursorShows());

        player.Type("HHHHH");
        // Here the timeout is the wanted result: five H's fill all ten points, and for 2 seconds
        // the cursor must not show once.
        Assert.Throws<TimeoutException>(() => player.Host.AdvanceUntil(CursorShows, seconds: 2));

        player.Tap(KeyCode.Backspace);
        // Checked with no further wait: the cursor is back as soon as a point is free.
        Assert.True(CursorShows());

        // Inactive parts are skipped by this search, so the caret is found only while it is lit.
        bool CursorShows() =>
            visual.SceneObject.FindAll<SpriteRenderer>().Exists(part => part.SceneObject.Name == "Caret");
    }

    [Theory]
    [InlineData("", "T H", "T H")]
    [InlineData("  I", "HO", "HIO")]
    [InlineData("", "MMM ", "MMM ")]
    public void A_retry_begins_with_the_last_row(string start, string word, string row)
    {
        using var player = Player.On(Fixtures.With(FarGem, start: start));
        player.Play(new() { Word = word });
        player.Restart();

        Assert.Equal(row, player.Row);
        player.ClearRow();
        // Clearing removes what was typed and keeps the start letters: "HIO" goes back to "I". The
        // start text is trimmed because Row leaves out the free points before it.
        Assert.Equal(start.Trim(), player.Row);
    }

    [Theory]
    [InlineData("", "", "H")]
    [InlineData("    I", "", "")]
    [InlineData("", "    T", "T")]
    [InlineData("    I", "    T", "T")]
    public void Start_letters_stay_with_their_own_sublevel(string firstStart, string secondStart, string secondRow)
    {
        using var player = Player.On(
            Fixtures.With(NearGem, start: firstStart), Fixtures.With(NearGem, start: secondStart));
        player.Win("H");

        // The H is carried over in the one case where neither sublevel has start letters. In the
        // others the second sublevel begins with its own start letters, or with an empty row.
        Assert.Equal(secondRow, player.Row);
    }

    /// <summary>"H" wins the first sublevel and "T" loses the second; then the level is tried again.</summary>
    [Theory]
    [InlineData("", "", "H", "T")]
    [InlineData("", "    I", "H", "TI")]
    [InlineData("  I", "", "HI", "T")]
    [InlineData("  I", "  I", "HI", "TI")]
    public void A_retry_shows_each_sublevel_the_row_last_typed_on_it(
        string firstStart, string secondStart, string firstRow, string secondRow)
    {
        using var player = Player.On(
            Fixtures.With(NearGem, start: firstStart), Fixtures.With(FarGem, start: secondStart));
        player.Win("H");
        player.Play(new() { Word = "T" });
        player.Restart();

        Assert.Equal(firstRow, player.Row);
        // Nothing is typed here, so the restored row must win by itself and not merely look right.
        Assert.Equal(Outcome.Won, player.Drop());
        player.AwaitReady();
        // The T typed here comes back, not the H that has just won the first sublevel, and it
        // joins this sublevel's own start letter where there is one.
        Assert.Equal(secondRow, player.Row);
    }

    [Fact]
    public void A_sublevel_that_a_level_names_twice_keeps_a_row_for_each_time()
    {
        // The same file stands in both places, so its name cannot tell the two rows apart; the
        // place in the level has to.
        var open = new SubLevelFile("open", Fixtures.Open);
        using var player = Player.On(open, open);
        player.Win("H");
        player.Play(new() { Word = "    T" });
        player.Restart();

        Assert.Equal("H", player.Row);
        Assert.Equal(Outcome.Won, player.Drop());
        player.AwaitReady();
        Assert.Equal("    T", player.Row);
    }

    [Fact]
    public void An_attempt_that_ends_while_letters_appear_loses_none_of_them()
    {
        using var player = Player.On(Fixtures.With(FarGem, start: "TTT"));
        player.Play(new() { Word = "H" });
        // Called on the flow directly, so that the test can step through the letters' return and
        // stop midway.
        player.Flow.RestartLevel();
        player.Host.AdvanceUntil(() => player.Row == "T");

        // Ends the attempt with one of four letters back. If the row on screen were then taken as
        // the last one typed, the next attempt would begin with "T" alone.
        player.Flow.Fail();
        player.Restart();

        Assert.Equal("TTTH", player.Row);
    }

    [Fact]
    public void Typing_that_follows_drawing_waits_for_the_start_letters()
    {
        // Eight start letters take some time to appear, which leaves a gap in which typing is
        // asked for too early.
        using var player = Player.On(Fixtures.With(
            NearGem,
            """ "mechanics": ["LineDraw", "Typing"], "drawing": { "zone": [[-5, -3], [5, 5]], "ink": 20 }, """,
            start: " IIIIIIII"));
        player.Flow.RestartLevel();

        player.Typing.StartTyping();
        // Asked in the same frame: the request is not lost but waits, and keys are taken later
        // without a second call.
        Assert.False(player.Typing.IsTakingKeys);

        player.Host.AdvanceUntil(() => player.Typing.IsTakingKeys);
        Assert.Equal("IIIIIIII", player.Row);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_won_level_forgets_its_rows(int subLevels)
    {
        using var player = Player.On([.. Enumerable.Repeat(Fixtures.Open, subLevels)]);
        for (var i = 0; i < subLevels; i++)
        {
            player.Win("H");
        }

        // A row is carried over within a level, so the empty one here shows that the win of the
        // last sublevel cleared it.
        Assert.Equal("", player.Row);
    }

    [Theory]
    [InlineData("H", "IOHTM")]
    [InlineData("HHHHH", "\r")]
    public void The_hand_helps_a_hesitant_player_and_leaves_at_the_next_key(string word, string possibleKeys)
    {
        using var player = Player.On(Fixtures.Open);
        // With the typing tutorial marked as done, a hand that appears is the one for a player who
        // hesitates.
        LocalConfig.SetTutorialComplete(LevelMechanicType.Typing);
        var hand = player.Resolve<UITutorialController>();
        player.Type(word);

        player.Host.AdvanceUntil(() => hand.IsActive);
        var key = player.Find<UITutorialHand>().SceneObject.FindAbove<KeyboardButtonController>()!;
        // With room in the row the hand may choose any letter on offer. Five H's fill it, so the
        // start key, whose symbol is "\r", is all that is left.
        Assert.Contains(Letters.SymbolOf(key.KeyCode), possibleKeys);

        player.Tap(KeyCode.Backspace);
        Assert.False(hand.IsActive);
    }

    /// <summary>The row's dots: "#" for one that a letter hides, "_" for a typed space, "." for a free one.</summary>
    private static string PointsOf(Player player)
    {
        var visual = player.Find<TypingVisual>();
        // Hidden points are inactive, so they must be searched for as well; without them the text
        // would be shorter and "#" could not appear. A space is told from a free point by its
        // colour alone.
        return string.Concat(visual.SceneObject.FindAll<TypingPoint>(includeInactive: true).Select(point =>
            !point.SceneObject.IsActive ? '#' : point.SpriteRenderer.Color == visual.SpacePointColor ? '_' : '.'));
    }
}
