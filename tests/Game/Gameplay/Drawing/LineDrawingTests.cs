/*
 * Checks drawn lines through whole simulated games, using one small sub-level whose zone, ink and
 * line count are fixed in Sheet. Most tests build a player on that sheet, call Begin to get past
 * typing, then draw strokes and read the mechanic's counters or the outcome. Begin has to come
 * first, because drawing follows typing in the default order of mechanics.
 */
using Glyphfall.Authoring;
using Glyphfall.Content;

namespace Glyphfall.Tests.Game;

public sealed class LineDrawingTests
{
    /// <summary>
    /// Its length is 3.9 (3.6 across, 1.5 down), so the sheet's 6 units of ink pay for one ramp but
    /// not for two.
    /// </summary>
    private static readonly Vector2[] Ramp = [new(-3.6f, 4.5f), new(0, 3)];

    [Theory]
    [InlineData("""["Typing", "LineDraw"]""")]
    [InlineData("""["LineDraw", "Typing"]""")]
    public void A_drawn_ramp_carries_a_letter_in_either_order(string mechanics)
    {
        using var player = Player.On(Sheet(mechanics));

        // This line lies to the right of the letter's path and below the gem, so the loss shows
        // that the ramp's position is what wins after the restart.
        Assert.Equal(Outcome.Lost, player.Play(new() { Word = "O", Lines = [[new(2, 0), new(4, 0)]] }));
        player.Restart();
        Assert.Equal(Outcome.Won, player.Play(new() { Word = "O", Lines = [Ramp] }));
    }

    [Fact]
    public void The_start_key_promises_a_drop_only_in_the_last_mechanic()
    {
        using var player = Player.On(Sheet());
        Assert.Equal("NEXT", Caption());

        Begin(player);
        Assert.Equal("DROP", Caption());

        string Caption() => player.Key(KeyCode.Return).SceneObject.FindAll<Label>()[0].Text;
    }

    [Fact]
    public void An_undone_line_is_gone_and_gives_its_ink_back()
    {
        using var player = Player.On(Sheet());
        var drawing = Begin(player);
        player.Draw(Ramp);

        drawing.Undo();

        // Both counters return to zero, and the drop then loses because nothing is left to carry
        // the letter to the gem.
        Assert.Equal((0, 0), (drawing.CurrentLinePoints.Value, drawing.ActiveLineRendererIndex.Value));
        Assert.Equal(Outcome.Lost, player.Drop());
    }

    [Fact]
    public void The_ink_runs_out_one_point_past_its_budget()
    {
        using var player = Player.On(Sheet());
        var drawing = Begin(player);

        // The first leg alone is 8 long against 6 of ink, so the ink is gone before the corner and
        // the ramp drawn next adds neither points nor a line.
        player.Draw([new(-4, 0), new(4, 0), new(4, 4)]);
        player.Draw(Ramp);

        Assert.Equal(drawing.MaxPointsCount + 1, drawing.CurrentLinePoints.Value);
        Assert.Equal(1, drawing.ActiveLineRendererIndex.Value);
    }

    [Fact]
    public void Nothing_is_drawn_outside_the_zone()
    {
        using var player = Player.On(Sheet());
        var drawing = Begin(player);
        var points = new List<Vector2>();
        LineDrawingMechanic.PointDrawn += points.Add;

        // The stroke starts below the zone's floor at -1 and ends inside, yet draws nothing, so
        // entering the zone midway does not start a line.
        player.Draw([new(0, -3), new(0, 2)]);
        Assert.Empty(points);

        player.Draw([new(0, 1), new(0, -3)]);
        // A stroke that leaves the zone may overshoot the floor by at most one point spacing.
        Assert.InRange(points.Min(point => point.Y), -1 - Mechanics.PointSpacing, -0.6f);
        Assert.Equal(points.Count, drawing.CurrentLinePoints.Value);
    }

    [Fact]
    public void A_tap_uses_up_a_line_once_there_is_one_and_the_lines_run_out()
    {
        using var player = Player.On(Sheet());
        var drawing = Begin(player);

        player.Host.Click(Vector2.Zero);
        Assert.Equal(0, drawing.ActiveLineRendererIndex.Value);

        // This line moves the index to 1 and the tap moves it to 2, the sheet's limit, so the ramp
        // that follows can use no ink.
        player.Draw([new(0, 0), new(1, 0)]);
        player.Host.Click(Vector2.Zero);
        var ink = drawing.CurrentLinePoints.Value;
        player.Draw(Ramp);

        Assert.Equal((2, ink), (drawing.ActiveLineRendererIndex.Value, drawing.CurrentLinePoints.Value));
    }

    private static string Sheet(string mechanics = """["Typing", "LineDraw"]""") => Fixtures.With(
        """{ "kind": "target", "at": [1, 2.8] }""",
        $$""" "mechanics": {{mechanics}}, "drawing": { "zone": [[-4.5, -1], [4.5, 5]], "ink": 6, "lines": 2 }, """);

    private static LineDrawingMechanic Begin(Player player)
    {
        player.Enter(new Answer { Word = "O" });
        return player.Find<LineDrawingMechanic>();
    }
}
