/*
 * Checks how curved shapes in a sublevel are drawn, collide and are refused. Two tests build
 * sublevels as JSON through Fixtures, start a Player on them and compare colours in a Picture; the
 * bowl is also played to a win. The last one reads a faulty curve without a player and looks at
 * the complaint. A level unit is 100 in the picture, so [3, 4] is found at (300, 400).
 */
using Glyphfall.Authoring;
using Glyphfall.Content;

namespace Glyphfall.Tests.Content;

public sealed class CurveTests
{
    private const string SolidBowl = """
        { "kind": "curve", "around": [[-3.5, 4], [-2, 2.6], [0, 2], [2, 2.6], [3.5, 4], [2.5, 1.2], [-2.5, 1.2]] }
        """;

    private const string ThinBowl = """
        { "kind": "platform", "through": [[-3.5, 4], [-2, 2.4], [0, 1.9], [2, 2.4], [3.5, 4]], "smooth": true }
        """;

    [Theory]
    [InlineData(SolidBowl)]
    [InlineData(ThinBowl)]
    public void A_bowl_is_as_hollow_as_it_looks_and_takes_an_O_up_its_far_side(string bowl)
    {
        using var player = Player.On(Fixtures.With(bowl + """, { "kind": "target", "at": [2, 3.2] }"""));
        var ink = player.Find<GameDefaultPlatform>().MeshRenderer.Material!.Color;
        var picture = Picture.Of(player.Host.Run);

        player.Type(" O");

        // At x = 0 the solid bowl fills y from about 1.2 to 2 and the thin one runs through 1.9,
        // so 190 hits both. 260 lies above the bottom but below the rim at 4, and would show ink
        // if the hollow were filled in.
        Assert.Equal(ink, picture.ColorAt(new Vector2(0, 190)));
        Assert.NotEqual(ink, picture.ColorAt(new Vector2(0, 260)));
        Assert.Equal(Outcome.Won, player.Drop());
    }

    [Theory]
    [InlineData(""" "shows": ["blob"] """, 300)]
    [InlineData(""" "moves": [{ "name": "blob", "by": [-6, 0] }] """, -300)]
    public void Its_ghost_stands_where_it_will_be_and_nothing_is_drawn_at_the_origin(string reaction, int ghostX)
    {
        using var player = Player.On(Fixtures.With($$"""
            { "kind": "button", "at": [-3, 2], {{reaction}} },
            { "kind": "curve", "name": "blob", "around": [[2, 4], [3, 5], [4, 4], [3, 3]] },
            {{Fixtures.FarGem}}
            """));
        using var bare = Player.On(Fixtures.With(Fixtures.FarGem));
        var (picture, paper) = (Picture.Of(player.Host.Run), Picture.Of(bare.Host.Run));
        var nearTheOrigin = Enumerable.Range(-100, 150).Select(y => new Vector2(-120, y)).Append(Vector2.Zero);

        // The blob's middle is at x = 3: shown in place it is looked for at 300, moved by -6 at
        // -300.
        Assert.NotEqual(paper.ColorAt(new(ghostX, 450)), picture.ColorAt(new(ghostX, 450)));
        Assert.All(nearTheOrigin, at => Assert.Equal(paper.ColorAt(at), picture.ColorAt(at)));
    }

    /// <summary>
    /// The last row makes a bow tie: the side from (0, 0) to (4, 3) meets the one from (4, -1) to
    /// (0, 1) at (0.8, 0.6).
    /// </summary>
    [Theory]
    [InlineData("[[0, 0], [2, 0]]", "3 to 24 points")]
    [InlineData("[[0, 0], [2, 0], [1, 2], [0, 0]]", "without the first one again")]
    [InlineData("[[0, 0], [1, 0], [2, 0]]", "encloses some area")]
    [InlineData("[[0, 0], [4, 3], [4, -1], [0, 1]]", "does not cross itself")]
    public void A_curve_that_makes_no_solid_is_refused(string around, string complaint)
    {
        var file = new SubLevelFile("bad", Fixtures.With($$"""{ "kind": "curve", "around": {{around}} }"""));

        var message = Assert.Throws<SubLevelFileException>(() => file.Plan).Message;

        Assert.Contains("(curve), around", message);
        Assert.Contains(complaint, message);
    }
}
