using Glyphfall.Authoring;
using Glyphfall.Content;

namespace Glyphfall.Tests;

internal static class PlayerExtensions
{
    /// <summary>Wins the running sublevel with a word, and waits until the next can be played.</summary>
    public static void Win(this Player player, string word)
    {
        Assert.Equal(Outcome.Won, player.Play(new Answer { Word = word }));
        player.AwaitReady();
    }
}
