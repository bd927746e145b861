/*
 * Tests the elements that take a letter and send it on from another place or at another speed.
 * Each test lets letters fall from the row's start into a cannon or a portal, counts its Fired or
 * Crossed events, and then looks at where the letters are and how fast they move. The far gem in
 * each sheet keeps the attempt from being won early, so the letters can be watched to the end.
 */
using Glyphfall.Authoring;
using static Glyphfall.Tests.Fixtures;

namespace Glyphfall.Tests.Game;

/// <summary>The cannon and the portals.</summary>
public sealed class CaptureTests
{
    /// <summary>
    /// The fan sits 2 below the cannon with a reach of 2, so its stream covers the spot where
    /// letters are held and shot.
    /// </summary>
    [Theory]
    [InlineData("I")]
    [InlineData("M")]
    [InlineData("III")]
    public void A_cannon_shoots_each_letter_once_along_its_aim_even_in_a_gale(string word)
    {
        using var player = Player.On(Fixtures.With($$"""
            { "kind": "cannon", "at": [-2.4, 2], "aim": 0, "speed": 15 },
            { "kind": "fan", "at": [-2.4, 0], "width": 1, "reach": 2, "speed": 2 }, {{FarGem}}
            """));
        player.Type(word);
        var (parts, shots) = (player.LetterParts, 0);
        player.Find<Cannon>().Fired += () => shots++;

        player.Tap(KeyCode.Return);
        player.Host.AdvanceUntil(() => shots == word.Length);
        player.Host.Tick(6);

        // Every letter still has the full speed of 15 along x, including those shot earlier, so
        // neither the wind nor the flight has changed it.
        Assert.All(parts, part => Assert.Equal(15, part.Body.Velocity.X, 0.01f));
        Assert.All(parts, part => Assert.Equal(2, part.Body.Position.Y, 0.4f));
        player.AwaitOutcome();
        // Counting again after the outcome catches a cannon that fires a letter a second time
        // later on.
        Assert.Equal(word.Length, shots);
    }

    /// <summary>
    /// At a speed of 40 a letter passes through the 0.1 of wall in 0.0025 seconds, so a check of
    /// its resting place at each step could miss the contact. It has to be past x 0 and still
    /// before the wall at x 3.
    /// </summary>
    [Theory]
    [InlineData("I")]
    [InlineData("O")]
    public void The_fastest_shot_collects_the_gem_that_it_crosses_and_stops_at_the_thinnest_wall(string word)
    {
        using var player = Player.On(Fixtures.With($$"""
            { "kind": "cannon", "at": [-2.8, 2], "aim": 0, "speed": 40 }, { "kind": "target", "at": [1.1, 2] },
            { "kind": "platform", "through": [[3, -9], [3, 9]], "width": 0.1 }, {{FarGem}}
            """));
        player.Type(word);
        var (gem, part) = (player.Find<TargetCollectable>(), player.LetterParts[0]);

        player.Tap(KeyCode.Return);
        player.Host.Advance(1.8f);

        Assert.True(gem.IsDestroyed);
        Assert.InRange(part.Body.Position.X, 0, 3);
    }

    [Theory]
    [InlineData(5.3f, 0)]
    [InlineData(5.3f, 90)]
    [InlineData(3, 0)]
    [InlineData(3, 180)]
    [InlineData(-4, 0)]
    [InlineData(-4, 45)]
    public void A_scaled_letter_crosses_a_pair_of_portals_once_and_keeps_its_size(float height, float exitAngle)
    {
        using var player = Player.On(Fixtures.With(
            $$"""{ "kind": "portal", "at": [-2.6, {{height}}], "to": [3, 3], "toAngle": {{exitAngle}} }, {{FarGem}}""",
            fields: """ "scale": { "T": 1.5 }, """));
        player.Type("T");
        var (part, crossings) = (player.LetterParts[0], 0);
        player.Find<Portal>().Crossed += () => crossings++;

        player.Drop();

        // One crossing means that the letter, on leaving the exit, is not taken straight back in.
        Assert.Equal(1, crossings);
        Assert.Equal(new Vector2(1.5f), part.Transform.Scale);
        Assert.InRange(part.Body.Position.X, 2, 4);
    }

    /// <summary>
    /// The pair's exit lies under the row's start. In a two-way pair the letter enters there and
    /// ends at x 3, while a one-way exit lets it fall straight on at x -2.7.
    /// </summary>
    [Theory]
    [InlineData("false", 3)]
    [InlineData("true", -2.7f)]
    public void The_exit_of_a_one_way_pair_takes_no_letter(string isOneWay, float x)
    {
        using var player = Player.On(Fixtures.With(
            $$"""{ "kind": "portal", "at": [3, 3], "to": [-2.7, 3], "oneWay": {{isOneWay}} }, {{FarGem}}"""));
        player.Type("O");
        var part = player.LetterParts[0];

        player.Drop();

        Assert.Equal(x, part.Body.Position.X, 0.01f);
    }

    /// <summary>
    /// Both elements lie at the same point, so the letter passes through the portal's mouth while
    /// the cannon has it. The cannon has to win that contest: one shot and no crossing.
    /// </summary>
    [Fact]
    public void A_portal_ignores_a_letter_that_a_cannon_draws_through_it()
    {
        using var player = Player.On(Fixtures.With($$"""
            { "kind": "cannon", "at": [-2.7, 2], "aim": 0 },
            { "kind": "portal", "at": [-2.7, 2], "to": [3, -3] }, {{FarGem}}
            """));
        player.Type("O");
        var (crossings, shots) = (0, 0);
        player.Find<Portal>().Crossed += () => crossings++;
        player.Find<Cannon>().Fired += () => shots++;

        player.Drop();

        Assert.Equal((0, 1), (crossings, shots));
    }
}
