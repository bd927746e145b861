/*
 * Plays single attempts and checks how they end, when they end and what they pay. Most tests build
 * a small stage from element text, type a word, drop it and compare the outcome. All losses look
 * the same from outside, so the time from the drop to the loss tells one cause from another.
 * FarGem is a target that the dropped letters do not reach, which keeps an attempt from being won;
 * NearGem lies within reach. Some tests watch the game's data, a trigger or a body while the
 * attempt runs.
 */
using Glyphfall.Authoring;
using static Glyphfall.Tests.Fixtures;

namespace Glyphfall.Tests.Game;

public sealed class SubLevelTests
{
    private const string Ground = """{ "kind": "platform", "through": [[-5, 3], [5, 3]] }""";

    [Theory]
    [InlineData("  I", Outcome.Won)]
    [InlineData("  O", Outcome.Lost)]
    public void Only_a_thin_letter_passes_the_slot(string word, Outcome expected)
    {
        using var player = Player.On(Fixtures.Slot);
        player.Type(word);
        Assert.Equal(expected, player.Drop());
    }

    [Theory]
    [InlineData("into the floor", "H", FarGem, 1.5, 1.8)]
    [InlineData("at rest", "H", $"{FarGem}, {Ground}", 0.95, 1.05)]
    [InlineData("on the hostage", "H", $$"""{{FarGem}}, { "kind": "hostage", "at": [-2.7, 2] }""", 0.5, 0.75)]
    [InlineData("out of time", "O", $$"""{{FarGem}}, { "kind": "trampoline", "at": [-2.7, 0] }""", 7.95, 8.05)]
    public void An_attempt_is_lost(string how, string word, string elements, double earliest, double latest)
    {
        using var player = Player.On(Fixtures.With(elements));
        player.Type(word);
        // Taken after typing, so that the measured time covers the drop alone.
        var start = Time.SinceStartup;

        Assert.True(player.Drop() == Outcome.Lost, how);
        // The window identifies the cause: about 1 second for a letter at rest on the ground,
        // about 8 when the trampoline keeps the O moving until time is up.
        Assert.InRange(Time.SinceStartup - start, earliest, latest);
        Assert.Equal(1, player.Flow.FailCount);
    }

    /// <summary>The O bounces on its trampoline until time runs out, while the H leaves the stage.</summary>
    [Theory]
    [InlineData("below", "", 0, -1)]
    [InlineData("beside", """, { "kind": "trampoline", "at": [0.9, 2], "aim": 0, "speed": 20 }""", 1, 0)]
    public void A_letter_that_leaves_the_stage_is_out_and_the_others_play_on(
        string side, string elements, float towardsX, float towardsY)
    {
        using var player = Player.On(Fixtures.With(
            $$"""{{FarGem}}, { "kind": "trampoline", "at": [-2.7, 0] }{{elements}}"""));
        player.Type("O    H");
        // The H is the last letter typed. It is picked up before the drop so that it can be
        // followed after it has been switched off.
        var leaving = player.LetterParts[^1];
        player.Tap(KeyCode.Return);
        var start = Time.SinceStartup;

        player.Host.AdvanceUntil(() => !leaving.SceneObject.IsActive, seconds: 3);
        // The dot product measures how far out the letter is on the expected side: y below -4 for
        // "below", x above 4 for "beside".
        Assert.True(Vector2.Dot(leaving.Body.Position, new(towardsX, towardsY)) > 4, side);

        Assert.Equal(Outcome.Lost, player.AwaitOutcome());
        // The loss still comes at about 8 seconds, so the H leaving early did not end the attempt
        // for the O.
        Assert.InRange(Time.SinceStartup - start, 7.95, 8.05);
    }

    [Fact]
    public void A_letter_at_the_top_of_its_flight_is_not_at_rest()
    {
        using var player = Player.On(Fixtures.With("""{ "kind": "target", "at": [-2.7, -3] }"""));
        player.Type("H");
        player.Tap(KeyCode.Return);

        // Gravity takes this speed away just as the first check comes.
        player.LetterParts[0].Body.Velocity = -Physics.Gravity * 0.5f;

        // Thrown up with half a second's worth of gravity, the H stands still for an instant at
        // 0.5 seconds. Taking that for rest would lose the attempt before the H falls on the
        // target.
        Assert.Equal(Outcome.Won, player.AwaitOutcome());
    }

    [Fact]
    public void Mechanics_take_turns_and_the_screen_sees_none_between_them()
    {
        using var player = Player.On(Fixtures.With(
            NearGem, """ "mechanics": ["LineDraw", "Typing"], "drawing": { "zone": [[-5, -3], [5, 5]], "ink": 20 }, """));
        var data = player.Resolve<UISystem>().GameWindowData;
        var seen = new List<string>();
        // Subscribing reports the current value at once, so "LineDraw" and "no keys" are noted
        // before anything is played. The order of the two subscriptions sets their order in the
        // list.
        using var mechanics = data.CurrentMechanic.Subscribe(now => seen.Add($"{now?.MechanicType}"));
        using var typing = data.IsTypingdEnabled.Subscribe(isOn => seen.Add(isOn ? "keys" : "no keys"));

        player.Type("H");
        player.Draw([new(-3, 0), new(3, 0)]);
        player.Tap(KeyCode.Return);
        player.Type("H");

        // The empty entry is the null mechanic between the two turns. The first H leaves no trace,
        // as keys are not taken while drawing; the H in the row is the one typed last.
        Assert.Equal(["LineDraw", "no keys", "", "Typing", "keys"], seen);
        Assert.Equal("H", player.Row);
    }

    [Fact]
    public void A_deleted_letter_does_not_keep_the_attempt_alive()
    {
        using var player = Player.On(Fixtures.With(FarGem));
        player.Type("HH");
        player.Tap(KeyCode.Backspace);
        var start = Time.SinceStartup;

        player.Drop();

        // The same window as for a lone H that falls into the floor: the deleted letter must not
        // be waited for.
        Assert.InRange(Time.SinceStartup - start, 1.5, 1.8);
    }

    [Fact]
    public void Every_target_and_stickman_is_needed_but_no_star()
    {
        using var player = Player.On(Fixtures.With("""
            { "kind": "target", "at": [-2.7, 3] },
            { "kind": "stickman", "at": [-1.5, 0] },
            { "kind": "score", "at": [4, 0] }
            """));

        // One H hangs at x = -2.7 and collects the target, but misses the stickman. In "HH" the
        // second hangs at -1.5, right above him, and that wins although the star at x = 4 is left.
        Assert.Equal(Outcome.Lost, player.Play(new() { Word = "H" }));
        player.Restart();
        Assert.Equal(Outcome.Won, player.Play(new() { Word = "HH" }));
    }

    [Fact]
    public void Two_letters_that_touch_a_target_together_collect_it_once()
    {
        // The two I's hang at x = -3.0 and -2.4, on either side of the target at -2.7. FarGem
        // keeps the level unfinished, so no win mixes into the vibrations.
        using var player = Player.On(Fixtures.With($$"""{ "kind": "target", "at": [-2.7, 3] }, {{FarGem}}"""));
        player.Type("II");
        player.Drop();

        Assert.Single(player.Host.Vibrations, HapticKind.MediumImpact);
    }

    [Fact]
    public void A_level_pays_once_for_a_win_and_also_for_each_loss()
    {
        using var player = Player.On(Fixtures.Open, Fixtures.Open);
        var rules = player.Resolve<LetterGameSettings>();

        player.Play(new() { Word = "   H" });
        player.Restart();
        Assert.Equal(rules.LoseCoinsValue, player.User.Coins.Value);

        player.Win("H");
        // The H typed for the first sublevel is carried over to the second, so a drop without
        // typing wins the level.
        player.Drop();
        // Two sublevels are won, but the win and the collectable are each paid once, on top of the
        // one loss.
        Assert.Equal(
            rules.LoseCoinsValue + rules.WinCoinsValue + rules.AddedCoinsForCollectable, player.User.Coins.Value);
    }

    [Fact]
    public void An_answer_plays_out_alike_however_its_sublevel_arrived()
    {
        // Sloping platforms make the letters tumble, so a small difference at the start would show
        // in where they end. The positions are compared exactly, not within a tolerance.
        var tumble = Fixtures.With($$"""
            {{FarGem}},
            { "kind": "platform", "through": [[-4, 4.5], [0, 2.5]] },
            { "kind": "platform", "through": [[-4, -1], [-3, -3], [3, -3], [4, 1]] }
            """);

        using var first = Player.On(tumble);
        var expected = Tumble(first);

        first.Restart();
        // An idle wait before the drop must not change the result either.
        first.Host.Advance(1.3f);
        Assert.Equal(expected, Tumble(first));

        // Here the stage arrives by a slide after a win, where the runs above had it from the
        // launch and from a restart.
        using var slid = Player.On(Fixtures.Open, tumble);
        slid.Win("MM");
        Assert.Equal(expected, Tumble(slid));

        static List<Vector2> Tumble(Player player)
        {
            player.Play(new() { Word = "THIM" });
            return player.LetterParts.ConvertAll(part => part.Body.Position);
        }
    }

    [Fact]
    public void A_spared_hostage_stops_pleading_and_cheers_when_the_level_is_won()
    {
        using var player = Player.On(Fixtures.With("""
            { "kind": "target", "at": [-2.7, 3] }, { "kind": "hostage", "at": [3, 0] }
            """));
        var hostage = player.Find<HostageStickman>().SceneObject;
        var cheers = false;
        // The handler must be in place before the attempt, as the trigger comes at the win.
        hostage.Get<Animator>().Triggers["Win"] = _ => cheers = true;
        Assert.Single(hostage.FindAll<TextRenderer>());

        player.Play(new() { Word = "H" });
        // One more frame after the outcome, so that the hostage can react to it.
        player.Host.Tick();

        Assert.True(cheers);
        Assert.Empty(hostage.FindAll<TextRenderer>());
    }
}
