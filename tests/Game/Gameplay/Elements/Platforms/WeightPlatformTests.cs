/*
 * Tests a hanging tray that sinks according to the weight of the letters on it. The tests drop
 * light and heavy words onto the same tray and check whether it reaches a gem below, settles near
 * its own height, or breaks off on a ledge.
 */
using Glyphfall.Authoring;
using Glyphfall.Content;
using static Glyphfall.Tests.Fixtures;

namespace Glyphfall.Tests.Game;

public sealed class WeightPlatformTests
{
    private const string Tray = """{ "kind": "weight", "at": [-2.3, 4.5], "length": 2.6 },""";

    [Theory]
    [InlineData("I", Outcome.Lost)]
    [InlineData("T", Outcome.Lost)]
    [InlineData("IT", Outcome.Won)]
    [InlineData("M", Outcome.Won)]
    public void Only_a_heavy_load_sinks_it_to_the_gem(string word, Outcome expected)
    {
        using var player = Player.On(Fixtures.With(Tray + """{ "kind": "target", "at": [-2.3, 2] }"""));

        Assert.Equal(expected, player.Play(new Answer { Word = word }));
    }

    [Fact]
    public void After_a_slide_it_hangs_still_and_brings_a_light_letter_to_rest_at_its_own_place()
    {
        using var player = Player.On(Fixtures.Open, Fixtures.With(Tray + FarGem));
        player.Win("I");
        var tray = player.Find<WeightPlatform>().SceneObject.Get<Body>();
        player.Host.Advance(1);
        // Compares exactly: one second of hanging without a load must not move the tray at all.
        Assert.Equal(new Vector2(-2.3f, 4.5f), tray.Position);

        var ticks = 0;
        player.Play(new Answer { Word = " I" }, everyTick: () => ticks++);

        Assert.InRange(tray.Position.Y, 4.3f, 4.5f);
        // The bounds show that the attempt ends soon after the letter has settled, neither at once
        // nor after a long swing.
        Assert.InRange(ticks, 30, 120);
    }

    /// <summary>
    /// The tray is 2.6 long around x -2.3, so its left end, at -3.6, catches the ledge that ends at
    /// -3.2. The load then slides off to the right, where the gem is. T is too light to bring the
    /// tray down that far, so no collision is reported.
    /// </summary>
    [Theory]
    [InlineData("M", Outcome.Won)]
    [InlineData("T", Outcome.Lost)]
    public void Sunk_onto_a_ledge_it_snaps_off_and_tips_its_load_away(string word, Outcome expected)
    {
        using var player = Player.On(Fixtures.With(Tray + """
            { "kind": "platform", "through": [[-5, 2.5], [-3.2, 2.5]] }, { "kind": "target", "at": [-1.5, -1] }
            """));
        var tray = player.Find<WeightPlatform>();

        Assert.Equal(expected, player.Play(new Answer { Word = word }));
        Assert.Equal(expected == Outcome.Won, tray.HasCollidedWithEnvironment);
    }
}
