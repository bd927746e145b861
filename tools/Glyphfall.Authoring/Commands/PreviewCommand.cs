/*
 * Draws one sublevel to a PNG. The action picks the answer to show, records the letters' flight if
 * that is asked for, prints the record, and then takes the picture and saves it.
 */
using System.CommandLine;

namespace Glyphfall.Authoring;

internal static class PreviewCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("NAME") { Description = Workshop.NameHelp };
        var output = new Option<string>("--out")
        {
            Description = "The PNG to write",
            HelpName = "FILE",
            Required = true,
        };
        var paths = new Option<bool>("--paths") { Description = "Draw the ways that the letters take, and print them" };
        var answer = new Option<string>("--answer")
        {
            Description = "A word or a JSON answer, in place of the recorded solution; empty for none",
        };
        var plain = new Option<bool>("--plain") { Description = "Leave out the authoring views" };
        // Nullable, so that leaving the option out can be told from asking for zero seconds.
        var after = new Option<float?>("--after")
        {
            Description = "Show the game this long after the answer was entered",
            HelpName = "SECONDS",
        };

        var command = new Command("preview", "Draws a sublevel with its answer on the row")
        {
            name, output, paths, answer, plain, after,
        };
        command.SetAction(result =>
        {
            var file = Workshop.FindOne(result.GetRequiredValue(name));
            // Leaving the option out and passing it empty differ: null falls back on the recorded
            // solution, which may itself be missing, while an empty text means no answer at all.
            var shown = result.GetValue(answer) switch
            {
                null => file.Plan.Solution,
                "" => null,
                var text => Answer.Parse(text),
            };
            // Without an answer there is no flight to record, so --paths then has nothing to
            // print.
            var preview = new Preview(file, shown)
            {
                ShowsGuides = !result.GetValue(plain),
                Flight = result.GetValue(paths) && shown is not null ? Flight.Record(file, shown) : null,
            };

            preview.Flight?.Describe(Console.Out);
            preview.Take(result.GetValue(after)).SavePng(result.GetRequiredValue(output));
        });
        return command;
    }
}
