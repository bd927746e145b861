using Glyphfall.Authoring;

namespace Glyphfall.Tests.Game;

public sealed class FallingTests
{
    [Theory]
    [InlineData("  I", Outcome.Won)]
    [InlineData("  O", Outcome.Lost)]
    public void Only_a_thin_letter_passes_the_slot(string word, Outcome expected)
    {
        using var player = Player.On(Fixtures.Slot);
        player.Type(word);
        Assert.Equal(expected, player.Drop());
    }
}
