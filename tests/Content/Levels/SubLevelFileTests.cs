/*
 * Checks how sublevel files are read, refused and grouped into levels. A SubLevelFile takes its
 * text without complaint and parses it when Plan is asked for, so a fault surfaces there as a
 * SubLevelFileException, or in a running game as a logged error. The tests lean on this: they
 * build files from broken or even empty text and then watch the later step.
 */
using Glyphfall.Authoring;
using Glyphfall.Content;

namespace Glyphfall.Tests.Content;

public sealed class SubLevelFileTests
{
    /// <summary>
    /// Each row breaks the sound file Fixtures.Slot by a replacement. The first string must occur
    /// in it word for word, since Replace otherwise changes nothing and the file is not refused.
    /// </summary>
    [Theory]
    [InlineData("\"keys\":", "\"keys\"", "bad.json: expected JSON")]
    [InlineData("\"keys\":", "\"idea\": \"Twice.\", \"keys\":", "bad.json: expected JSON")]
    [InlineData("\"solution\"", "\"answer\"", "but found the field \"answer\"")]
    [InlineData("\"target\"", "\"gem\"", "elements[2], kind: expected one of platform")]
    [InlineData("\"at\": [0, 1]", "\"at\": [0, 1], \"size\": 2", "elements[2] (target): expected only kind, ")]
    [InlineData(", \"at\": [0, 1]", "", "elements[2] (target): expected the field \"at\"")]
    [InlineData("[0, 1]", "[0, 1e999]", "elements[2] (target), at[1]: expected a number")]
    [InlineData("[0, 1]", "[0]", "elements[2] (target), at: expected a point")]
    [InlineData("[-0.45, 4]", "[-4, 4]", "elements[0] (platform), through: expected two or more points")]
    [InlineData("IOHT", "IO7", "keys: expected capital letters")]
    [InlineData("\"points\": 8", "\"points\": 2, \"start\": \"M\"", "row, start: expected letters that fit")]
    [InlineData("\"keys\":", "\"mechanics\": [\"Typing\", \"LineDraw\"], \"keys\":", "expected the field \"drawing\"")]
    [InlineData("\"target\"", "\"hostage\"", "elements: expected at least one target")]
    public void A_faulty_file_is_refused_with_its_culprit(string sound, string faulty, string complaint)
    {
        var file = new SubLevelFile("bad", Fixtures.Slot.Replace(sound, faulty));

        var message = Assert.Throws<SubLevelFileException>(() => file.Plan).Message;

        Assert.StartsWith("bad.json", message);
        Assert.Contains(complaint, message);
    }

    [Fact]
    public void A_faulty_file_costs_the_game_one_error()
    {
        var campaign = new Campaign([[new SubLevelFile("bad", """{ "opensAllKeys": """)]]);
        using var player = new Player(new GameOptions { Campaign = campaign });

        // Announced before the host advances, so that the error is already awaited when it comes.
        player.Host.ExpectError("bad.json");
        player.Host.Advance(3);

        Assert.Empty(Scenes.FindAll<StartupManager>());
    }

    [Fact]
    public void The_names_of_the_files_make_the_levels()
    {
        // Given out of order, because levels are sorted by name. 02a and 02b share a number, which
        // makes them one level of two sublevels.
        string[] names = ["10-last", "02b-then", "01-first", "02a-now"];

        var campaign = Campaign.Of(names.Select(name => new SubLevelFile(name, "")));

        Assert.Equal(
            ["01-first", "02a-now 02b-then", "10-last"],
            campaign.Levels.Select(level => string.Join(' ', level.Select(file => file.Name))));
    }
}
