using System.CommandLine;
using Glyphfall.Game.Publishing;

namespace Glyphfall.Desktop;

internal static class CommandLine
{
    /// <summary>
    /// Calls <paramref name="play"/>, unless the arguments are wrong or only ask a question. Neither the answer nor the
    /// complaint may crash the program on a terminal stream that is full or closed, nor wait on standard error.
    /// </summary>
    public static int Invoke(string[] arguments, Func<LaunchOptions, int> play)
    {
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = "The folder for saved progress",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
        };
        var software = new Option<bool>("--software") { Description = "Draw without GL" };
        var debug = new Option<bool>("--debug") { Description = "Add the debug panel and its hot keys" };
        var publishing = new Option<string>("--publishing")
        {
            Description = "What stands behind ads, analytics and the remote configuration",
            DefaultValueFactory = _ => "sdk",
        }.AcceptOnlyFromAmong("sdk", "mock", "none");

        var command = new RootCommand("Type a word, and let its letters fall on every gem.")
        {
            dataDirectory,
            software,
            debug,
            publishing,
        };
        command.SetAction(result => play(new LaunchOptions(
            new GameOptions
            {
                DataDirectory = result.GetRequiredValue(dataDirectory),
                IsDebug = result.GetValue(debug),
                Publishing = Enum.Parse<PublishingMode>(result.GetRequiredValue(publishing), ignoreCase: true),
            },
            result.GetValue(software))));
        var output = TerminalWriter.Output();
        try
        {
            var exitCode = command.Parse(arguments).Invoke(
                new InvocationConfiguration { Output = output, Error = new LogWriter() });
            if (output.Failure is { } failure)
            {
                Terminal.Write($"can't write the answer: {failure.Message}");
                return (int)ExitCode.CommandLineFailed;
            }

            return exitCode;
        }
        finally
        {
            Terminal.Finish();
        }
    }
}
