/*
 * Checks recorded flights and the pictures drawn from them. A flight is recorded from a level and
 * an answer, then either described as text or handed to a preview that draws it. The last test
 * also runs the tool in a second process and compares the two images.
 */
using Glyphfall.Authoring;
using Glyphfall.Content;

namespace Glyphfall.Tests.Authoring;

public sealed class PreviewTests
{
    [Fact]
    public void A_preview_shows_the_way_that_a_letter_takes()
    {
        var file = new SubLevelFile("slot", Fixtures.Slot);
        var answer = file.Plan.Solution!;

        var picture = new Preview(file, answer) { ShowsGuides = true, Flight = Flight.Record(file, answer) }.Take();

        var onTheWay = picture.ColorAt(new Vector2(0, 300));
        // Red need only be more than twice green, so the trace may blend with what lies behind it.
        Assert.True(onTheWay.R > 2 * onTheWay.G);
    }

    [Fact]
    public void A_flight_is_won_at_the_last_target_though_the_letter_falls_on_to_the_hostage()
    {
        var text = Fixtures.With($$"""{{Fixtures.NearGem}}, { "kind": "hostage", "at": [-2.7, -3] }""");
        using var report = new StringWriter();

        Flight.Record(new SubLevelFile("late", text), new Answer { Word = "H" }).Describe(report);

        Assert.StartsWith("Won after", report.ToString());
        // The hostage lies at x -2.7, y -3. A position at that x with y from 0 down to -1 and a
        // fraction would show the flight going on after the win. Either decimal sign matches,
        // whatever the culture.
        Assert.DoesNotMatch(@"-2[.,]7,-[01]", report.ToString());
    }

    /// <summary>A tumble is chaotic, so the least difference in any step would show in the letters' paths.</summary>
    [Fact]
    public void Another_process_that_compiles_differently_draws_the_very_same_tumble()
    {
        using var folder = new ScratchDirectory();
        var level = folder.PathOf("tumble.json");
        var (theirs, ours) = (folder.PathOf("theirs.png"), folder.PathOf("ours.png"));
        File.WriteAllText(level, Fixtures.With("""
            { "kind": "target", "at": [4.8, 7] },
            { "kind": "platform", "through": [[-4, 4.5], [0, 2.5]] },
            { "kind": "trampoline", "at": [1, -2], "aim": 100, "width": 5 }
            """));

        var program = typeof(Preview).Assembly.Location;
        var tool = Shell.Command("dotnet", program, "preview", level, "--paths", "--answer", "THIM", "--out", theirs);
        // Without tiers the runtime optimizes a method at its first compilation, while this
        // process may run quick code first and replace it later.
        tool.Environment["DOTNET_TieredCompilation"] = "0";
        tool.Output();

        var (file, answer) = (SubLevelFile.Load(level), new Answer { Word = "THIM" });
        // The word and the drawing options must match those given to the tool, or the images would
        // differ for reasons other than the physics.
        new Preview(file, answer) { ShowsGuides = true, Flight = Flight.Record(file, answer) }.Take().SavePng(ours);
        Assert.Equal(File.ReadAllBytes(ours), File.ReadAllBytes(theirs));
    }
}
