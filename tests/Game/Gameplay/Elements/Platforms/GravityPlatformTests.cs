/*
 * Tests pads that change the direction of gravity when a letter touches them. The pull is a single
 * value, Physics.Gravity, shared by whatever falls, so the tests read it directly: once on every
 * tick of a game, and once after each slide to a new sub-level.
 */
using Glyphfall.Authoring;
using Glyphfall.Content;

namespace Glyphfall.Tests.Game;

public sealed class GravityPlatformTests
{
    [Fact]
    public void The_last_pad_touched_decides_which_way_things_fall()
    {
        using var player = Player.On(Fixtures.With("""
            { "kind": "gravity", "at": [-2.7, 3], "aim": 0 },
            { "kind": "gravity", "at": [2, 4], "angle": 90, "length": 4, "aim": 120, "strength": 6 },
            { "kind": "target", "at": [-5, -4] }
            """));
        var pulls = new List<Vector2>();

        Assert.Equal(Outcome.Lost, player.Play(new Answer { Word = "O" }, everyTick: () => pulls.Add(Physics.Gravity)));

        // The second pad's pull is 6 at 120 degrees, or (-3, 5.2), which rounds to (-3, 5).
        // Distinct comes before the rounding, so a slightly different fourth pull would show.
        Assert.Equal(
            [Physics.DefaultGravity, new Vector2(12, 0), new Vector2(-3, 5)], pulls.Distinct().Select(Vector2.Round));
    }

    [Fact]
    public void A_pad_that_slid_in_under_a_changed_gravity_does_not_bring_it_back()
    {
        var upwards = Fixtures.With(
            """{ "kind": "gravity", "at": [-2.7, 4] }, { "kind": "target", "at": [-2.7, 8] }""");
        var untouched = Fixtures.With(
            """{ "kind": "gravity", "at": [3, 0] }, { "kind": "target", "at": [-2.7, 3] }""");
        using var player = Player.On(upwards, untouched, Fixtures.Open);

        // The first win is made by falling upwards, and the untouched pad slides in after it. The
        // second round shows that this pad does not restore the upward pull when it is left behind
        // in turn.
        for (var subLevel = 0; subLevel < 2; subLevel++)
        {
            player.Win("O");
            player.Host.Tick();
            Assert.Equal(Physics.DefaultGravity, Physics.Gravity);
        }
    }
}
