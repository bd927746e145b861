/*
 * Plays the campaign by a seeded Monkey for a number of ticks, and tells success from failure by
 * the exit code. The command only gathers the options; Run makes the monkey and has it play whole
 * rounds until the count is reached. An exception on the way counts as a failed run.
 */
using System.CommandLine;
using Glyphfall.Game.Publishing;

namespace Glyphfall.Authoring;

internal static class SoakCommand
{
    public static Command Create()
    {
        var ticks = new Option<long>("--ticks")
        {
            Description = "How long to play",
            DefaultValueFactory = _ => 100_000,
        };
        var seed = new Option<ulong>("--seed")
        {
            Description = "The same seed plays alike",
            DefaultValueFactory = _ => 1,
        };
        var publishing = new Option<PublishingMode>("--publishing") { DefaultValueFactory = _ => PublishingMode.Sdk };
        var debug = new Option<bool>("--debug") { Description = "Use the debug panel and its keys too" };

        var command = new Command("soak", "Plays as a monkey would, and fails on a logged error or a dead end")
        {
            ticks, seed, publishing, debug,
        };
        command.SetAction(result => Run(
            new GameOptions
            {
                Campaign = Workshop.Campaign,
                Publishing = result.GetValue(publishing),
                IsDebug = result.GetValue(debug),
            },
            result.GetValue(seed),
            result.GetValue(ticks)));
        return command;
    }

    private static int Run(GameOptions options, ulong seed, long ticks)
    {
        // The monkey is disposed before the catch block runs and is out of scope there, so the
        // tick of a failure is read from Time instead.
        try
        {
            using var monkey = new Monkey(options, seed);
            // The count is looked at only between rounds, so the last round may carry the run past
            // the limit.
            while (monkey.Ticks < ticks)
            {
                monkey.PlayRound();
            }

            Console.WriteLine($"Seed {seed} passed: {monkey.Ticks} ticks, {monkey.Wins} levels won or skipped.");
            return 0;
        }
        catch (Exception failure)
        {
            // The failure may quote what the game logged, so it is escaped as the log is.
            Console.Error.WriteLine($"Seed {seed} failed at tick {Time.Frame}.");
            Console.Error.WriteLine(new LogEntry(LogLevel.Error, failure.Message, failure));
            return 1;
        }
    }
}
