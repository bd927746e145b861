/*
 * Runs the same checks over a table of small courses, one for each kind of element, so that a new
 * kind is covered by adding an entry to Courses. The tests show that the element makes the
 * difference between winning and losing, that it repeats exactly, that it can be drawn at any
 * moment, and that leaving a sub-level while it holds a letter does no harm to the next attempt.
 * The last test is apart from the table: it feeds faulty element descriptions to the parser and
 * checks the complaint.
 */
using Glyphfall.Authoring;
using Glyphfall.Content;

namespace Glyphfall.Tests.Game;

/// <summary>What holds for every element that acts on letters.</summary>
public sealed class ElementTests
{
    /// <summary>In each, the element lets a letter from the row's start win a gem that is out of its reach.</summary>
    private static readonly Dictionary<string, string> Courses = new()
    {
        ["cannon"] = """
            { "kind": "cannon", "at": [-2.2, 2], "aim": 30 }, { "kind": "target", "at": [3, 4.1] }
            """,
        ["portal"] = """
            { "kind": "portal", "at": [-2.4, 3], "to": [3, 1] }, { "kind": "target", "at": [2.7, -2] }
            """,
        ["fan"] = """
            { "kind": "fan", "at": [-4.5, 3.5], "aim": 0, "width": 3, "reach": 9 },
            { "kind": "target", "at": [2.5, 3.9] }
            """,
        ["trampoline"] = """
            { "kind": "trampoline", "at": [-2.3, 4], "width": 3.4 }, { "kind": "target", "at": [-2.8, 8.5] }
            """,
        ["button"] = """
            { "kind": "button", "at": [-2.3, 4], "length": 3, "moves": [{ "name": "lift", "by": [0, 3] }] },
            { "kind": "platform", "name": "lift", "through": [[-4, 4], [-0.6, 4]] },
            { "kind": "target", "at": [-2.8, 8.5] }
            """,
        ["timed"] = """
            { "kind": "timed", "at": [-2.3, 4], "length": 4, "seconds": 2 },
            { "kind": "target", "at": [-2.8, 2] }
            """,
        ["weight"] = """
            { "kind": "weight", "at": [-2.3, 4], "length": 3, "holds": 0.1 }, { "kind": "target", "at": [-2.3, 1.5] }
            """,
        ["gravity"] = """
            { "kind": "gravity", "at": [-2.3, 4], "length": 3 }, { "kind": "target", "at": [-2.8, 8.5] }
            """,
    };

    public static TheoryData<string> Kinds => [.. Courses.Keys];

    /// <summary>
    /// Pairs each of the 8 kinds with 4 words, which gives 32 cases. The words range from one
    /// narrow letter to three letters, so a course has to work for different shapes and for several
    /// letters at once.
    /// </summary>
    public static IEnumerable<object[]> KindsAndWords =>
        Courses.Keys.SelectMany(_ => new[] { "I", "O", "M", "III" }, (kind, word) => new object[] { kind, word });

    [Theory]
    [MemberData(nameof(KindsAndWords))]
    public void It_wins_letters_a_gem_that_they_miss_without_it(string kind, string word)
    {
        var text = Fixtures.With(Courses[kind]);

        // Both games use the same text and differ only in InertKind, which switches the tested
        // kind off. The second result therefore proves that the gem cannot be won by a plain fall.
        Assert.Equal(Outcome.Won, Play(new SubLevelFile(kind, text)));
        Assert.Equal(Outcome.Lost, Play(new SubLevelFile(kind, text) { InertKind = kind }));

        Outcome Play(SubLevelFile file)
        {
            using var player = Player.On(file);
            return player.Play(new Answer { Word = word });
        }
    }

    /// <summary>
    /// The added far gem keeps the attempt from being won, so letters go on moving for the whole
    /// two seconds that are compared. Poses are compared for exact equality, with no tolerance, so
    /// any state carried over from an earlier attempt shows up as a difference.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void It_acts_alike_to_the_bit_at_first_after_a_restart_and_after_a_slide(string kind)
    {
        var unwinnable = Fixtures.With($"{Courses[kind]}, {Fixtures.FarGem}");
        Pose[] first;
        using (var player = Player.On(unwinnable))
        {
            first = Watch(player);
            player.AwaitOutcome();
            player.Restart();
            Assert.Equal(first, Watch(player));
        }

        // The course is now the second sub-level, reached by a win. Typing MM and letting 1.3
        // seconds pass gives it a different history before Watch clears the row and types the same
        // word as before.
        using var slid = Player.On(Fixtures.Open, unwinnable);
        slid.Win("I");
        slid.Type("MM");
        slid.Host.Advance(1.3f);
        Assert.Equal(first, Watch(slid));

        static Pose[] Watch(Player player)
        {
            player.ClearRow();
            player.Type("IHT");
            // The parts are fetched before the drop, so the same letters can be followed once they
            // have left the row.
            var parts = player.LetterParts;
            player.Tap(KeyCode.Return);
            player.Host.Advance(2);
            return [.. parts.Select(part => part.Body.World!.PoseOf(part.Transform))];
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void It_is_drawn_without_an_error_before_during_and_after_it_acts(string kind)
    {
        using var player = Player.On(Fixtures.With(Courses[kind]));
        var ticks = 0;

        // Draws a picture on ticks 0, 12, 24 and so on until the attempt ends. There is no
        // assertion: the test fails if drawing throws.
        player.Play(new Answer { Word = "O" }, everyTick: () =>
        {
            if (ticks++ % 12 == 0)
            {
                Picture.Of(player.Host.Run, 54, 96);
            }
        });
    }

    /// <summary>
    /// These two kinds take hold of a letter for a while, which IsInteract reports. The test leaves
    /// the sub-level in that very moment.
    /// </summary>
    [Theory]
    [InlineData("cannon")]
    [InlineData("portal")]
    public void A_sublevel_left_while_a_letter_is_held_leaves_nothing_behind(string kind)
    {
        using var player = Player.On(Fixtures.With(Courses[kind]));
        player.Type("O");
        var part = player.LetterParts[0];
        player.Tap(KeyCode.Return);
        player.Host.AdvanceUntil(() => part.IsInteract);

        player.Flow.RestartLevel();
        player.AwaitReady();
        // Gives whatever the old element had under way two seconds in which to show itself in the
        // new attempt.
        player.Host.Advance(2);

        // The old letter was destroyed while still held and nothing released it afterwards. The
        // fresh letter must then win as usual.
        Assert.True(part is { IsDestroyed: true, IsInteract: true });
        Assert.Equal(Outcome.Won, player.Play(new Answer { Word = "O" }));
    }

    /// <summary>
    /// The distances matter in two of these cases: the portal's ends are 1 apart where at least 2
    /// is expected, and the rope's letter hangs just 0.5 below its hook. For a misspelt name the
    /// complaint also lists the names that would have fitted, or says that there are none.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "portal", "at": [0, 0] }""", "expected the field \"to\": a portal needs its pair")]
    [InlineData("""{ "kind": "portal", "at": [0, 0], "to": [1, 0] }""", "to: expected a point at least 2 from")]
    [InlineData("""{ "kind": "rope", "hook": [0, 5], "at": [0, 2], "letter": "AB" }""", "letter: expected one letter")]
    [InlineData("""{ "kind": "rope", "hook": [0, 5], "at": [0, 4.5], "letter": "A" }""", "at: expected a point")]
    [InlineData("""{ "kind": "button", "at": [0, 0] }""", "(button): expected something that it")]
    [InlineData(
        """{ "kind": "button", "at": [0, 0], "opens": ["gait"] }, { "kind": "door", "name": "gate", "at": [3, 0] }""",
        "opens[0]: expected the name of a door (gate), but found \"gait\"")]
    [InlineData(
        """{ "kind": "button", "at": [0, 0], "shows": ["gem"] }, { "kind": "target", "name": "gem", "at": [3, 0] }""",
        "shows[0]: expected the name of a platform or a curve (none has one)")]
    [InlineData("""{ "kind": "timed", "through": [[0, 0], [1, 0], [2, 1]] }""", "through: expected two points")]
    public void A_faulty_element_says_what_is_wrong(string element, string complaint)
    {
        var file = new SubLevelFile("faulty", Fixtures.With(element));

        // The description is checked when Plan is read, not when the file object is made, so only
        // that read stands inside Throws.
        var failure = Assert.Throws<SubLevelFileException>(() => file.Plan);

        Assert.Contains(complaint, failure.Message, StringComparison.Ordinal);
    }
}
