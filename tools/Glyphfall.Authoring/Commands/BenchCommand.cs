/*
 * Builds the bench command. Its action takes four measurements in turn and only then prints them,
 * as aligned lines or as one JSON object, so no figure appears until the last is done.
 */
using System.CommandLine;
using System.Text.Json;

namespace Glyphfall.Authoring;

internal static class BenchCommand
{
    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "Print the figures as a JSON object" };
        var command = new Command("bench", "Measures what can be measured without a window. Use a Release build")
        {
            json,
        };
        command.SetAction(result =>
        {
            // The order of insertion is the order of both outputs, and the keys are the names that
            // a reader of the JSON looks up.
            var figures = new OrderedDictionary<string, double>
            {
                ["tickOverPhysics"] = Math.Round(Benchmarks.TickOverPhysics(), 3),
                ["idleBytesPerTick"] = Benchmarks.IdleBytesPerTick(Workshop.Campaign),
                ["retrySeconds"] = Math.Round(Benchmarks.RetrySeconds(), 3),
                ["heapGrowth"] = Math.Round(Benchmarks.HeapGrowth(Workshop.Campaign), 3),
            };
            Console.WriteLine(result.GetValue(json)
                ? JsonSerializer.Serialize(figures)
                : string.Join(Environment.NewLine, figures.Select(figure => $"{figure.Key,-18}{figure.Value}")));
        });
        return command;
    }
}
