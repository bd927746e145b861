using Glyphfall.Game.Publishing;

namespace Glyphfall.Desktop;

/// <summary>
/// Plays the first level unseen, in a run of its own that touches no file. Code is slow the first time that it runs,
/// and the player's first key, drop and win would otherwise stutter.
/// </summary>
internal static class Rehearsal
{
    /// <summary>Long enough for the first level to come up.</summary>
    private const float LoadingSeconds = 3;

    public static void Play()
    {
        WinFirstLevel();

        // Now is the time for the one long collection that starting up makes due, and for giving its memory back.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private static void WinFirstLevel()
    {
        using var host = new HeadlessHost(GlyphfallGame.Define(new GameOptions { Publishing = PublishingMode.None }));
        var user = host.Run.Container.Resolve<User>();
        host.Advance(LoadingSeconds);

        var word = Campaign.Authored.SubLevels.First().Plan.Solution!.Word;
        foreach (var key in word.Select(Letters.KeyOf).Append(KeyCode.Return))
        {
            host.Click(KeyboardController.Instance!.GetKeyboardButton(key)!);
        }

        host.AdvanceUntil(() => user.LevelIndex > 0);
    }
}
