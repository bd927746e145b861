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
        Assert.True(onTheWay.R > 2 * onTheWay.G);
    }

    [Fact]
    public void A_flight_goes_on_past_the_last_target_to_the_hostage()
    {
        var text = Fixtures.With($$"""{{Fixtures.NearGem}}, { "kind": "hostage", "at": [-2.7, -3] }""");
        using var report = new StringWriter();

        Flight.Record(new SubLevelFile("late", text), new Answer { Word = "H" }).Describe(report);

        Assert.StartsWith("Lost on a hostage", report.ToString());
        Assert.Matches(@"-2[.,]7,-[01]", report.ToString());
    }
}
