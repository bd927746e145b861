using System.Diagnostics;

namespace Glyphfall.Authoring;

/// <summary>The costs that the game keeps an eye on.</summary>
public static class Benchmarks
{
    /// <summary>Letters tumble down two slopes into a bowl, and never reach the gem.</summary>
    private const string Tumble = """
        {
          "idea": "Nothing wins.",
          "row": { "at": [-5.1, 6.3], "points": 18 },
          "keys": "ABEGHIKORSTW",
          "elements": [
            { "kind": "platform", "through": [[-5.2, 4.6], [-1.6, 2.4]] },
            { "kind": "platform", "through": [[5.2, 4], [1.8, 1]] },
            { "kind": "platform", "through": [[-5, 0], [-2, -3.5], [2, -3.5], [5, -1]] },
            { "kind": "target", "at": [-4.6, -3.4] }
          ]
        }
        """;

    private const string AnyLetterWins = """
        {
          "idea": "Any letter wins.",
          "row": { "at": [-5.1, 6.3], "points": 18 },
          "keys": "ABEGHIKORSTW",
          "elements": [{ "kind": "target", "at": [-4.9, 4] }]
        }
        """;

    /// <summary>A whole tick with ten letters falling, over the physics library's share of it.</summary>
    public static double TickOverPhysics()
    {
        const int Rounds = 30;
        var warmUp = Stopwatch.StartNew();
        while (warmUp.Elapsed.TotalSeconds < 3)
        {
            TimeOneFall();
        }

        return Enumerable.Range(0, Rounds).Select(_ => TimeOneFall()).Order().ElementAt(Rounds / 2);
    }

    /// <summary>Over ten seconds of thought, on the sublevel where it is most.</summary>
    public static double IdleBytesPerTick(Campaign campaign) => campaign.SubLevels.Max(file =>
    {
        const int Ticks = 600;

        using var player = Player.On(file);
        player.Host.Advance(5);
        return (double)Allocations.Of(() => player.Host.Tick(Ticks)) / Ticks;
    });

    /// <summary>The longer of a retry on the first sublevel and one that has to slide back to it.</summary>
    public static double RetrySeconds()
    {
        using var first = Player.On(Tumble);
        using var second = Player.On(AnyLetterWins, Tumble);
        second.Play(new Answer { Word = "H" });
        second.AwaitReady();
        return Math.Max(TimeRetry(first), TimeRetry(second));

        static double TimeRetry(Player player)
        {
            player.Play(new Answer { Word = "GREAT" });
            var failure = Time.SinceStartup;
            player.Restart();
            return Time.SinceStartup - failure;
        }
    }

    /// <summary>The live heap after ten loops of the campaign, over that after the first.</summary>
    public static double HeapGrowth(Campaign campaign)
    {
        const int Loops = 10;

        using var player = Player.Start(new GameOptions { Campaign = campaign });
        var tour = new Tour(player, campaign);
        var progress = new Progress("Looped", Loops);

        // Every loop but the first leaves out the opening levels, so that all end on the same level.
        var skipped = player.Resolve<LevelSettings>().LevelLoopedOffset;
        var heaps = Enumerable.Range(0, Loops).Select(loop =>
        {
            for (var level = loop == 0 ? 0 : skipped; level < campaign.Levels.Count; level++)
            {
                tour.WinLevel();
            }

            // These are the headless host's notes, not the game's.
            player.Host.Entries.Clear();
            player.Host.Vibrations.Clear();
            progress.Step();
            return (double)GC.GetTotalMemory(forceFullCollection: true);
        }).ToList();
        return heaps[^1] / heaps[0];
    }

    private static double TimeOneFall()
    {
        const int Ticks = 150;

        using var player = Player.On(Tumble);
        var library = new Stopwatch();
        var world = player.SubLevel.SceneObject.Get<PhysicsWorld>();
        world.LibraryStepStarting += library.Start;
        world.LibraryStepEnded += library.Stop;

        player.Type("BIGHORSEKI");
        player.Host.Advance(1);
        player.Tap(KeyCode.Return);
        library.Reset();
        var whole = Stopwatch.StartNew();
        player.Host.Tick(Ticks);
        return whole.Elapsed / library.Elapsed;
    }
}
