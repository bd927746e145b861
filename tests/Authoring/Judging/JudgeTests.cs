/*
 * Checks the verdicts that the judge gives on small levels built as JSON text. Most tests put a
 * few elements and a solution into a shared fixture, have the level examined, and look for the
 * wording of a fault or for its absence. The tests share no state, but they depend on the judge's
 * messages, so rewording one there means changing it here too.
 */
using Glyphfall.Authoring;
using Glyphfall.Content;
using static Glyphfall.Tests.Fixtures;

namespace Glyphfall.Tests.Authoring;

public sealed class JudgeTests
{
    /// <summary>
    /// The last value of a case is only a fragment of the message, and the level may have other
    /// faults besides. The word is typed as it stands, blanks included: the first case puts four
    /// before its H, and the one with a lone blank expects the start key to refuse it.
    /// </summary>
    [Theory]
    [InlineData("02", NearGem, "    H", "its solution loses")]
    [InlineData("02", NearGem, "H", "too many guesses win it")]
    [InlineData("02", """{ "kind": "target", "at": [-2.483, 3] }""", "I", "too steady a hand")]
    [InlineData("08", $$"""{{NearGem}}, { "kind": "hostage", "at": [4.6, -3] }""", "H", "makes no difference")]
    [InlineData("02", NearGem, "HIOTM", "no key that its solution leaves out")]
    [InlineData("02", """{ "kind": "target", "at": [-2.8, -6] }""", "H", "beyond the playfield")]
    [InlineData("02", NearGem, " ", "the start key refuses")]
    [InlineData("02", $$"""{{NearGem}}, { "kind": "portal", "at": [2.4, 5.2], "to": [2, 0] }""", "H", "point 10 of the row lies under element 2, a portal")]
    [InlineData("02", $$"""{{NearGem}}, { "kind": "target", "at": [-1.2, 5.46] }""", "H", "point 4 of the row lies under element 2, a target")]
    public void A_weak_sublevel_is_named_for_its_weakness(string name, string elements, string word, string fault)
    {
        var file = new SubLevelFile(name, Fixtures.With(elements, $$""" "solution": { "type": "{{word}}" }, """));

        Assert.Contains(Judge.Examine(file, previous: null).Faults, found => found.Contains(fault));
    }

    [Fact]
    public void A_point_that_a_gem_or_a_stream_only_brushes_stays_in_view()
    {
        // The target is 0.46 lower than the one at the same x that hides point 4 in the theory
        // above. The fan sits at that target's own height, 5.46, but only its stream meets the
        // row.
        var glow = """{ "kind": "target", "at": [-1.2, 5.0] }""";
        var fan = """{ "kind": "fan", "at": [-4.5, 5.46], "aim": 0, "width": 1.5, "reach": 8 }""";
        var file = new SubLevelFile(
            "02", Fixtures.With($"{NearGem}, {glow}, {fan}", """ "solution": { "type": "H" }, """));

        // Only faults about points of the row count here. The phrase must stay in step with the
        // judge's message, or this would pass whatever the judge finds.
        Assert.DoesNotContain(Judge.Examine(file, previous: null).Faults, found => found.Contains("of the row"));
    }

    /// <summary>
    /// The letter hangs at x 3.5. With the stop at 2.9 it can roll at most 0.6 to the left; with
    /// the stop at -1 the slope carries it on for up to 4.5.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(2.9, false)]
    public void A_letter_cut_down_while_the_player_types_must_come_to_rest_clear_of_the_row(float stopAt, bool isNamed)
    {
        // The ball falls onto a slope and rolls left until a stop holds it: under the row, or still to its right.
        var file = new SubLevelFile("25", $$"""
            {
              "idea": "A fixture.",
              "row": { "at": [-3, 0], "points": 8 },
              "keys": "IOHT",
              "elements": [
                { "kind": "rope", "letter": "O", "hook": [3.5, 5], "at": [3.5, 2.5] },
                { "kind": "platform", "through": [[4.5, 0], [{{stopAt}}, -0.6], [{{stopAt}}, 0]] },
                { "kind": "target", "at": [-2.8, -3] }
              ],
              "solution": { "type": "H" }
            }
            """);

        var faults = Judge.Examine(file, previous: null).Faults;

        // The whole message is compared, so this also pins the element's number and the moment of
        // the cut.
        var named = "the letter of element 1, a rope, cut 0.6 s in, comes to rest over the row, while the row is empty";
        Assert.Equal(isNamed, faults.Contains(named));
        // The judge must try the cut with the solution in the row as well as with an empty row,
        // and the two must agree in both cases.
        Assert.Equal(isNamed, faults.Any(fault => fault.EndsWith("with the solution typed", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_word_that_carries_over_must_not_win()
    {
        // Both levels get the same text, so the H that solves the first is bound to solve the
        // second when it stays in the row.
        var text = Fixtures.With(NearGem, """ "solution": { "type": "H" }, """);

        var verdict = Judge.Examine(new SubLevelFile("02b", text), new SubLevelFile("02a", text));

        Assert.Contains("the word carried over from 02a wins it", verdict.Faults);
    }

    [Fact]
    public void A_cut_without_a_rope_is_a_fault_and_no_crash()
    {
        var file = new SubLevelFile("02", Fixtures.With(NearGem, """ "solution": { "type": "H", "cuts": [0] }, """));

        // The same gem and word without the cut draw a fault of their own in the theory above. A
        // single fault here means that the judge reports the bad cut in place of judging the play.
        Assert.Contains("more cuts than", Assert.Single(Judge.Examine(file, previous: null).Faults));
    }

    [Fact]
    public void A_rope_matters_when_only_its_letter_reaches_the_gem()
    {
        // The letter hangs straight above the gem, 2 units up at the same x of 4, so cutting the
        // rope is enough to drop it there.
        var text = Fixtures.With(
            """
            { "kind": "rope", "letter": "O", "hook": [4, 4], "at": [4, 2] }, { "kind": "target", "at": [4, 0] }
            """,
            """ "solution": { "type": "H", "dropAt": 2, "cuts": [2] }, """);

        var verdict = Judge.Examine(new SubLevelFile("25", text), previous: null);

        Assert.True(verdict is { Wins: true, FeatureMatters: true });
    }
}
