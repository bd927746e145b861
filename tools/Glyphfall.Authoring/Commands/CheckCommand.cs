/*
 * Judges sublevels and turns the verdicts into a report and an exit code. Run examines the chosen
 * files in turn, prints a table or JSON to standard output, and then writes the faults to standard
 * error, so that the JSON can be piped on its own. Each file is judged along with the one before
 * it in its level, which PreviousOf finds in the campaign.
 */
using System.CommandLine;
using System.Text.Json;

namespace Glyphfall.Authoring;

internal static class CheckCommand
{
    private static readonly JsonSerializerOptions JsonStyle = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    public static Command Create()
    {
        var names = new Argument<string[]>("NAME") { Description = $"{Workshop.NameHelp}. None checks the campaign" };
        var json = new Option<bool>("--json") { Description = "Print the figures as a JSON array, and nothing else" };

        var command = new Command("check", "Proves that sublevels can be won by a human hand, and not by luck")
        {
            names, json,
        };
        command.SetAction(result => Run(result.GetValue(names) ?? [], result.GetValue(json)));
        return command;
    }

    private static int Run(string[] names, bool printsJson)
    {
        List<SubLevelFile> files =
            [.. names.Length > 0 ? names.SelectMany(Workshop.FindAll) : Workshop.Campaign.SubLevels];
        var progress = new Progress("Checked", files.Count);
        var verdicts = files.ConvertAll(file =>
        {
            var verdict = Judge.Examine(file, PreviousOf(file));
            progress.Step();
            return verdict;
        });

        var median = Judge.MedianGuessRate(verdicts);
        Console.WriteLine(printsJson ? JsonSerializer.Serialize(verdicts, JsonStyle) : Table(verdicts, median));

        var faults = verdicts
            .SelectMany(verdict => verdict.Faults.Select(fault => $"{verdict.Name}: {fault}"))
            .ToList();
        // A few chosen sublevels say little about the median, so only a check of the whole
        // campaign can fail on it. A median equal to the limit passes.
        if (names.Length == 0 && median > Judge.HighestMedianGuessRate)
        {
            faults.Add("The campaign: its median guess rate is too high");
        }

        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// For C in a level of A, B, C the walk takes A and B, and gives B. The first of a level, or a
    /// file in no level of the campaign, gives null.
    /// </summary>
    private static SubLevelFile? PreviousOf(SubLevelFile file) => Workshop.Campaign.Levels
        .FirstOrDefault(level => level.Contains(file))?.TakeWhile(other => other != file).LastOrDefault();

    private static string Table(List<Verdict> verdicts, double median)
    {
        string[] lines =
        [
            $"{"sublevel",-32} level  introduces  wins  sturdiness  guess rate  feature matters",
            .. verdicts.Select(verdict =>
                $"{verdict.Name,-32} {verdict.Level,5}  {YesNo(verdict.Introduces),10}  {YesNo(verdict.Wins),4}"
                + $"  {verdict.Sturdiness,10:0.00}  {verdict.GuessRate,10:0.000}  {YesNo(verdict.FeatureMatters),15}"),
            $"The median guess rate is {median:0.000}.",
        ];
        return string.Join(Environment.NewLine, lines);

        // Null is a question that wasn't put, as when the sublevel has no feature to test.
        static string YesNo(bool? answer) => answer switch { true => "yes", false => "no", null => "-" };
    }
}
