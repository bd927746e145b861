/*
 * Tests buttons that a falling letter pushes down, and the doors, platforms and curves that react
 * to the push. Three small courses are built so that the second letter needs the first one's push
 * to reach the gem, and the table test plays them with and without it. The other tests look at the
 * button itself through its Pushed event and its position, and at the ghost that marks a curve's
 * future place.
 */
using Glyphfall.Authoring;
using Glyphfall.Content;

namespace Glyphfall.Tests.Game;

public sealed class ButtonPlatformTests
{
    /// <summary>The first letter presses the button, while a second one waits on the door above the gem.</summary>
    private const string Hatch = """
        { "kind": "button", "at": [-2.4, 2], "length": 2, "opens": ["hatch"] },
        { "kind": "door", "name": "hatch", "through": [[-0.6, 4.5], [2, 4.5]] },
        { "kind": "target", "at": [0.6, 2] }
        """;

    /// <summary>A second letter falls past the gem, unless the ramp is there to turn it aside.</summary>
    private const string Ramp = """
        { "kind": "button", "at": [-2.4, 4.8], "length": 2, "shows": ["ramp"] },
        { "kind": "platform", "name": "ramp", "through": [[-0.5, 1], [4, -1]] },
        { "kind": "target", "at": [3.5, 0] }
        """;

    /// <summary>The second letter lands on a shelf, and rides it to a gem that the shelf itself passes under.</summary>
    private const string Lift = """
        { "kind": "button", "at": [-2.4, 2], "length": 2, "moves": [{ "name": "shelf", "by": [3, 0], "seconds": 2 }] },
        { "kind": "curve", "name": "shelf", "around": [[-0.6, 4.5], [0.6, 4.3], [1.8, 4.5], [0.6, 3.5]] },
        { "kind": "target", "at": [3.6, 5.5] }
        """;

    /// <summary>
    /// The spaces put the second letter in its column: in \"I    O\" and in \"     O\" five places
    /// come before the O. Each course is also played without the first letter, and has to be lost.
    /// The rows with an inert door or button show that the letters alone do not win by knocking
    /// into each other.
    /// </summary>
    [Theory]
    [InlineData(Hatch, "I    O", null, Outcome.Won)]
    [InlineData(Hatch, "M  M", null, Outcome.Won)]
    [InlineData(Hatch, "     O", null, Outcome.Lost)]
    [InlineData(Hatch, "I    O", "door", Outcome.Lost)]
    [InlineData(Ramp, "H   O", null, Outcome.Won)]
    [InlineData(Ramp, "     O", null, Outcome.Lost)]
    [InlineData(Ramp, "H   O", "button", Outcome.Lost)]
    [InlineData(Lift, "H   H", null, Outcome.Won)]
    [InlineData(Lift, "     H", null, Outcome.Lost)]
    public void A_reaction_waits_for_the_push(string elements, string word, string? inertKind, Outcome expected)
    {
        using var player = Player.On(new SubLevelFile("button", Fixtures.With(elements)) { InertKind = inertKind });

        Assert.Equal(expected, player.Play(new Answer { Word = word }));
    }

    /// <summary>
    /// The curve's corners average to (3, 3). A hidden curve has its ghost right there, and one
    /// that moves by -6 has it at (-3, 3).
    /// </summary>
    [Theory]
    [InlineData(""" "shows": ["shelf"] """, 3)]
    [InlineData(""" "moves": [{ "name": "shelf", "by": [-6, 0] }] """, -3)]
    public void The_ghost_of_a_curve_stands_where_the_curve_will_be(string reaction, float x)
    {
        using var player = Player.On(Fixtures.With($$"""
            { "kind": "button", "at": [0, -3], {{reaction}} },
            { "kind": "curve", "name": "shelf", "around": [[2, 3], [3, 2], [4, 3], [3, 4]] },
            { "kind": "target", "at": [4.8, 7] }
            """));

        // Single also fails if there are two ghosts or none.
        var ghost = Scenes.FindAll<Renderer>().Single(part => part.SceneObject.Name == "Ghost");

        Assert.Equal(0, Vector2.Distance(new Vector2(x, 3), ghost.Transform.Position), tolerance: 0.01f);
    }

    /// <summary>
    /// Three letters land on a button that is 2 long. However many press it, the event comes once
    /// and the button ends 0.22 below its start.
    /// </summary>
    [Fact]
    public void Several_letters_push_it_once_and_no_further_than_one_does()
    {
        using var player = Player.On(Fixtures.With(Hatch));
        var button = player.Find<ButtonPlatform>();
        var (pushes, start) = (0, button.Transform.Position);
        button.Pushed += () => pushes++;

        player.Play(new Answer { Word = "III" });

        Assert.Equal(1, pushes);
        Assert.Equal(-0.22f, button.Transform.Position.Y - start.Y, 0.001f);
    }

    [Fact]
    public void A_letter_is_not_failed_while_it_sinks_whichever_step_it_lands_in()
    {
        // From these heights the landings cover every step from one before the first rest check to the push's end.
        for (var tenths = 35; tenths <= 52; tenths++)
        {
            // Writing the height as whole tenths with an exponent, such as 35e-1 for 3.5, keeps
            // rounding and a culture's decimal comma out of the sheet. The loop plays 18 heights
            // from 3.5 to 5.2.
            using var player = Player.On(Fixtures.With($$"""
                { "kind": "button", "at": [-2.7, {{tenths}}e-1], "moves": [{ "name": "rod", "by": [0, 2] }] },
                { "kind": "platform", "name": "rod", "through": [[2, 0], [3, 0]] }, { "kind": "target", "at": [5, 7] }
                """));
            var isPushed = false;
            player.Find<ButtonPlatform>().Pushed += () => isPushed = true;

            // The outcome does not matter here. Had the attempt been ended while the button was
            // still sinking, isPushed would have stayed false.
            player.Play(new Answer { Word = "H" });

            Assert.True(isPushed, $"Failed on a button at {tenths} tenths.");
        }
    }
}
