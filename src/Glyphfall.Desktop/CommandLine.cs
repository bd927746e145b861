using System.CommandLine;
using System.CommandLine.Invocation;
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
        var output = TerminalWriter.Output();
        if (Undecodable.FirstArgument(arguments) is { } undecodable)
        {
            var argument = LogText.Quoted(undecodable);
            Terminal.Write($"The argument {argument} is not UTF-8 text, so the game can't tell what it names.");
            return (int)ExitCode.CannotRun;
        }

        var exitCode = Parse(arguments, play).Invoke(new InvocationConfiguration
        {
            Output = output,
            Error = new LogWriter(),
        });
        output.Flush();
        if (output.Failure is { } failure)
        {
            Terminal.Write($"can't write the answer: {failure.Message}");
            return (int)ExitCode.CommandLineFailed;
        }

        return exitCode;
    }

    private static ParseResult Parse(string[] arguments, Func<LaunchOptions, int> play)
    {
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = "The folder for saved progress, if not the usual one",
            HelpName = "DIR",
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
        command.SetAction(result =>
        {
            if (DataFolderOf(result.GetValue(dataDirectory)) is not { } folder)
            {
                return (int)ExitCode.CannotRun;
            }

            return play(new LaunchOptions(
                new GameOptions
                {
                    IsDebug = result.GetValue(debug),
                    Publishing = Enum.Parse<PublishingMode>(result.GetRequiredValue(publishing), ignoreCase: true),
                },
                folder,
                result.GetValue(software)));
        });

        // An argument that names a file of further arguments would have the game read whatever it names.
        var result = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });

        // The suggestions quote the wrong argument on standard output, where nothing is escaped; the log names it.
        if (result.Action is ParseErrorAction complaint)
        {
            complaint.ShowTypoCorrections = false;
        }

        return result;
    }

    /// <returns>The folder given, or else the usual one; none where there is none, once the log says why.</returns>
    private static string? DataFolderOf(string? given)
    {
        try
        {
            return given switch
            {
                null => DataFolder.DefaultPath,
                "" => throw new HostException("The data folder's name is empty."),
                _ => given,
            };
        }
        catch (HostException failure)
        {
            Terminal.Write(failure.Message);
            return null;
        }
    }
}
