/*
 * Plays many answers to one sublevel and lists those that win. Candidates come from the command
 * line or from a seeded Guesser, are made distinct by their text, and go to ListWinners, which
 * plays them, rates the simplest winners and prints the sturdiest first.
 */
using System.CommandLine;

namespace Glyphfall.Authoring;

internal static class SolveCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("NAME") { Description = Workshop.NameHelp };
        var tries = new Option<int>("--tries")
        {
            Description = "How many different answers to play",
            DefaultValueFactory = _ => 400,
        };
        var most = new Option<int>("--most")
        {
            Description = "How many winners to rate and list",
            DefaultValueFactory = _ => 12,
        };
        var wordsOnly = new Option<bool>("--words-only")
        {
            Description = "Keep the recorded solution's lines and cuts",
        };
        var answers = new Option<string[]>("--answer")
        {
            Description = "Play these words or JSON answers in place of a search",
            AllowMultipleArgumentsPerToken = true,
        };

        var command = new Command("solve", "Searches for winning answers, so that an author sees the shortcuts")
        {
            name, tries, most, wordsOnly, answers,
        };
        command.SetAction(result =>
        {
            var file = Workshop.FindOne(result.GetRequiredValue(name));
            var candidates = result.GetValue(answers) is { Length: > 0 } given
                ? given.Select(Answer.Parse)
                : Search(file.Plan, result.GetValue(tries));
            // Only the word of each candidate is kept, so many candidates become alike; this has
            // to come before duplicates are dropped. Without a recorded solution the option
            // changes nothing.
            if (result.GetValue(wordsOnly) && file.Plan.Solution is { } solution)
            {
                candidates = candidates.Select(candidate => solution with { Word = candidate.Word });
            }

            // The limit holds for given answers too. With 400 tries a search makes 8000 guesses,
            // of which the first 400 different ones are kept, or fewer if the guesses repeat too
            // often.
            var distinct = candidates.DistinctBy(answer => answer.ToString()).Take(result.GetValue(tries));
            ListWinners(file, [.. distinct], result.GetValue(most));
        });
        return command;
    }

    // Many more than are wanted, since short rows come up again and again.
    private static List<Answer> Search(SubLevelPlan plan, int tries) => new Guesser(plan, seed: 2).Next(20 * tries);

    private static void ListWinners(SubLevelFile file, List<Answer> candidates, int most)
    {
        var winners = Trials.Winners(file, candidates, new Progress("Played", candidates.Count).Step);
        Console.WriteLine($"{winners.Count} of {candidates.Count} different answers win {file.Name}.");

        // The simplest winners are the ones that a player will find first.
        var rated = winners
            .OrderBy(answer => answer.Word.Count(char.IsLetter) + answer.Lines.Sum(line => line.Count))
            .Take(most)
            .Select(answer => (Answer: answer, Sturdiness: Trials.Sturdiness(file, answer)))
            .OrderByDescending(entry => entry.Sturdiness);
        // The query runs here. Winners beyond the first few are never rated, so a sturdy but long
        // one may go unlisted.
        foreach (var (answer, sturdiness) in rated)
        {
            Console.WriteLine($"{sturdiness:0.00}  {answer}");
        }
    }
}
