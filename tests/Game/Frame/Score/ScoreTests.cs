/*
 * Checks how LevelScoreController turns time, tries, touched stars and typed keys into a score. A
 * Player runs a level with three stars and a target, and the Rule and Rules helpers attach a
 * controller with its own presets to that running sublevel. Tests then advance time, type or fail
 * the level and ask for the score. The last test reads the controller that the sublevel made
 * itself from the rules in its file.
 */
using Glyphfall.Authoring;
using Step = Glyphfall.Game.Frame.LevelScoreSettings.SingleScoreSetup;

namespace Glyphfall.Tests.Game;

public sealed class ScoreTests : IDisposable
{
    /// <summary>A letter on the first point falls through two stars and misses the third.</summary>
    private readonly Player _player = Player.On(Fixtures.With(
        """
        { "kind": "score", "at": [-3, 4] },
        { "kind": "score", "at": [-3, 2.5] },
        { "kind": "score", "at": [3, 4] },
        { "kind": "target", "at": [-3, 0] }
        """,
        """ "score": ["Time", "Complete"], """));

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// Seconds are cut to whole ones before they are compared, so 10.9 still fits the limit of 10
    /// and 11.1 does not. 45 is past every limit and gets the last step.
    /// </summary>
    [Theory]
    [InlineData(8, 3)]
    [InlineData(10.9f, 3)]
    [InlineData(11.1f, 2)]
    [InlineData(45, 1)]
    public void Whole_seconds_earn_the_first_step_that_they_fit_until_the_rule_stops(float seconds, int reward)
    {
        var score = Rule(RuleScoreType.Time, new Step(3, 10), new Step(2, 20), new Step(1, 30));

        _player.Host.Advance(seconds);
        score.DeInit();
        // Ending a rule twice must be harmless. The 15 seconds that follow must not count, or 8
        // would become 23 and earn 1 instead of 3.
        score.DeInit();
        _player.Host.Advance(15);

        Assert.Equal(reward, score.GetScore());
    }

    [Fact]
    public void Tries_are_counted_when_the_score_is_asked_for()
    {
        var score = Rule(RuleScoreType.Try, new Step(5, 0), new Step(3, 1), new Step(1, 9));
        Assert.Equal(5, score.GetScore());

        // The rule is not set up again, so the change from 5 to 3 comes from counting the failed
        // try at the moment of asking.
        _player.Flow.Fail();

        Assert.Equal(3, score.GetScore());
    }

    [Fact]
    public void Only_the_stars_that_were_touched_count_and_no_target()
    {
        var score = Rule(RuleScoreType.Collectable, new Step(0, 0), new Step(10, 1), new Step(20, 2), new Step(30, 3));

        _player.Type("I");
        _player.Drop();

        // Two stars earn 20. Counting the target as well would make three and earn 30.
        Assert.Equal(20, score.GetScore());
    }

    [Theory]
    [InlineData("T M", 0)]
    [InlineData("H", 10)]
    [InlineData("IIH", 20)]
    [InlineData("HOI", 30)]
    public void So_many_of_the_wanted_keys_earn_the_step_at_that_place(string word, int reward)
    {
        var score = Rule(
            RuleScoreType.Typing,
            new(10, KeyCode: KeyCode.I), new(20, KeyCode: KeyCode.O), new(30, KeyCode: KeyCode.H));

        _player.Type(word);

        Assert.Equal(reward, score.GetScore());
    }

    [Fact]
    public void Rules_add_up_and_those_that_are_unknown_or_have_no_steps_give_nothing()
    {
        LevelScoreSettings.ScorePreset[] presets =
        [
            new(RuleScoreType.Complete, [new Step(7), new Step(100)]),
            new(RuleScoreType.Complete, [new Step(1000)]),
            new(RuleScoreType.Time, null),
            new(RuleScoreType.Try, []),
        ];
        RuleScoreType[] all = [.. Enum.GetValues<RuleScoreType>(), (RuleScoreType)99];

        // Complete is asked for twice and gives 7 each time. The second step and the second preset
        // of that type are not used, and the undefined value 99 is passed over.
        Assert.Equal(14, Rules([.. all, RuleScoreType.Complete], presets).GetScore());
        Assert.Equal(0, Rules(all).GetScore());
        Assert.Equal(0, Rules(null, presets).GetScore());
    }

    [Fact]
    public void A_sublevel_runs_the_rules_of_its_file_until_the_level_ends()
    {
        var score = _player.SubLevel.ScoreController!;
        var atOnce = score.GetScore();
        // Half a minute lowers the Time part of the score. After the failure another minute must
        // change nothing.
        _player.Host.Advance(30);
        var later = score.GetScore();

        _player.Flow.Fail();
        _player.Host.Advance(60);

        Assert.True(later < atOnce);
        Assert.Equal(later, score.GetScore());
    }

    private LevelScoreController Rule(RuleScoreType type, params Step[] steps) =>
        Rules([type], new LevelScoreSettings.ScorePreset(type, steps));

    private LevelScoreController Rules(RuleScoreType[]? types, params LevelScoreSettings.ScorePreset[] presets)
    {
        // A child container lets the test's settings take the place of the game's, while the
        // parent supplies the rest.
        var container = new Container(_player.Host.Run.Container);
        container.BindInstance(new LevelScoreSettings { ScorePresets = presets });
        var score = new LevelScoreController(container, _player.SubLevel);
        score.Init(types);
        return score;
    }
}
