/*
 * Tests platforms whose spikes destroy a limited number of letters, and which show how many they
 * can still take. The tests drop words onto them and compare three things that have to agree: the
 * letters whose bodies are no longer simulated, the letters that have become invisible, and the
 * number on display. CountShownTo reads that number from the view's text, as a player would see
 * it.
 */
using Glyphfall.Authoring;
using Glyphfall.Content;
using static Glyphfall.Tests.Fixtures;

namespace Glyphfall.Tests.Game;

public sealed class LetterDestroyablePlatformTests
{
    /// <summary>
    /// The third row has five letters for a count of 3, so two survive. In the last row the
    /// platform is turned by 180 degrees, which puts the spikes underneath, and letters landing on
    /// its back are left alone.
    /// </summary>
    [Theory]
    [InlineData("I", 0, 1)]
    [InlineData("OM", 0, 2)]
    [InlineData("IOMHI", 0, 3)]
    [InlineData("OM", 180, 0)]
    public void Only_its_spikes_destroy_and_only_as_many_letters_as_it_shows(string word, int angle, int destroyed)
    {
        using var player = Player.On(Fixtures.With(
            $$"""{ "kind": "destroyer", "at": [0, 3], "length": 9, "angle": {{angle}}, "count": 3 },""" + FarGem));
        player.Type(word);
        var parts = player.LetterParts;
        Assert.Equal("3", CountShownTo(player));

        player.Tap(KeyCode.Return);
        player.Host.Advance(1.2f);

        Assert.Equal(destroyed, parts.Count(part => !part.Body.IsSimulated));
        Assert.All(parts, part => Assert.Equal(part.Body.IsSimulated ? 1 : 0, part.Sprite.Color.A));
        // Nothing has got below the platform: survivors rest on top of it, and destroyed letters
        // stay where they were hit.
        Assert.All(parts, part => Assert.True(part.Body.Position.Y > 3));
        Assert.Equal($"{3 - destroyed}", CountShownTo(player));
    }

    /// <summary>
    /// The ramp leads down over the spikes to the gem. With no count given the platform takes one
    /// letter, so a single O is lost, while with two letters the first to arrive spends it and the
    /// other slides across.
    /// </summary>
    [Theory]
    [InlineData("O", null, Outcome.Lost)]
    [InlineData("O", "destroyer", Outcome.Won)]
    [InlineData("O  I", null, Outcome.Won)]
    public void A_letter_crosses_it_once_another_has_spent_it(string word, string? inertKind, Outcome expected)
    {
        var text = Fixtures.With("""
            { "kind": "platform", "through": [[-4, 4.6], [-1.5, 3.9]] },
            { "kind": "destroyer", "through": [[-1.2, 3.8], [1, 3.2]] }, { "kind": "target", "at": [3, 2.6] }
            """);
        using var player = Player.On(new SubLevelFile("spikes", text) { InertKind = inertKind });

        Assert.Equal(expected, player.Play(new Answer { Word = word }));
    }

    [Fact]
    public void It_is_fully_armed_after_a_slide_and_after_a_restart()
    {
        var spikes = Fixtures.With("""{ "kind": "destroyer", "at": [-2.7, 3] },""" + FarGem);
        using var player = Player.On(Fixtures.Open, spikes);

        // The first round comes to the spikes by a slide from a new game, the second after a
        // restart. Both begin at the open sub-level, hence the win at the top of the loop.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            player.Win("I");
            Assert.Equal("1", CountShownTo(player));
            Assert.Equal(Outcome.Lost, player.Play(new Answer { Word = "O" }));
            Assert.Equal("0", CountShownTo(player));
            player.Restart();
        }
    }

    private static string CountShownTo(Player player) =>
        player.Find<LetterDestroyablePlatformView>().SceneObject.Get<TextRenderer>().Text;
}
