/*
 * Plays and surveys the authored campaign. One test wins the levels in a single run through Tour;
 * others read the plans of the sublevel files and check numbering, words, mechanics and scoring
 * without playing; the last two try cutting the ball of one sublevel at other times than its
 * solution does. Counts such as 48 levels are written out here, so adding a level means changing
 * them.
 */
using Glyphfall.Authoring;
using Glyphfall.Content;

namespace Glyphfall.Tests.Content;

/// <summary>What holds for the campaign as a whole. The author's check judges each sublevel.</summary>
public sealed class CampaignTests
{
    private static readonly Campaign Campaign = Campaign.Authored;

    private static IEnumerable<SubLevelPlan> Plans => Campaign.SubLevels.Select(file => file.Plan);

    [Fact]
    public void One_run_plays_every_level_and_into_the_loop()
    {
        using var player = Player.Start();
        var tour = new Tour(player, Campaign);

        // After the last level the game goes on with the fourth, so the 48 levels are followed by
        // the fourth and fifth again.
        foreach (var level in Campaign.Levels.Concat(Campaign.Levels.Skip(3).Take(2)))
        {
            Assert.Equal(level[0].Name, player.Loader.CurrentSubLevelInfo!.LevelName);
            tour.WinLevel();
        }

        Assert.Equal(12, tour.Popups);
        Assert.All(Enum.GetValues<LevelMechanicType>(), mechanic => Assert.False(LocalConfig.IsTutorialNeeded(mechanic)));
    }

    [Fact]
    public void The_levels_are_numbered_without_a_gap_and_no_idea_comes_twice()
    {
        Assert.Equal(Enumerable.Range(1, 48), Campaign.Levels.Select(level => Campaign.NumberOf(level[0])));
        Assert.Distinct(Plans.Select(plan => plan.Idea));
    }

    [Fact]
    public void The_solutions_use_most_of_the_alphabet_and_do_not_lean_on_the_O()
    {
        var words = Plans.Select(plan => plan.Solution!.Word).ToList();

        Assert.InRange(words.SelectMany(word => word).Where(char.IsLetter).Distinct().Count(), 20, 26);
        Assert.InRange(words.Count(word => word.Contains('O')), 1, words.Count / 2);
    }

    [Fact]
    public void Every_way_to_play_and_to_score_occurs()
    {
        // The order of the mechanics matters, so "Typing LineDraw" and "LineDraw Typing" are two
        // ways. The list must match exactly: a plan with a fifth combination fails too.
        Assert.Equal(
            ["LineDraw", "LineDraw Typing", "Typing", "Typing LineDraw"],
            Plans.Select(plan => string.Join(' ', plan.Mechanics)).Distinct().Order());
        Assert.Equal(Enum.GetValues<RuleScoreType>(), Plans.SelectMany(plan => plan.ScoreRules).Distinct().Order());
        Assert.Contains(Campaign.ToCatalogue(), entry => entry.IsOpenedAllKeys);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void The_ball_of_the_big_top_may_be_cut_well_after_the_word_has_settled_on_the_tray(float secondsAfterDrop)
    {
        var file = Campaign.SubLevels.Single(file => file.Name == "46a-big-top");
        var solution = file.Plan.Solution!;

        // Only the cuts differ from the authored solution: there is a single one, the given
        // seconds after that solution's drop.
        Assert.True(Trials.Wins(file, solution with { Cuts = [solution.DropAt + secondsAfterDrop] }));
    }

    [Fact]
    public void The_ball_of_the_big_top_cut_while_the_player_types_waits_clear_of_the_row()
    {
        var file = Campaign.SubLevels.Single(file => file.Name == "46a-big-top");

        Assert.Empty(EarlyCuts.LettersOverRow(file));
    }
}
