/*
 * Builds the command line from its subcommands and runs the one that the arguments name. The
 * failures listed in the catch end as one message on the error stream and exit code 2; other
 * exceptions pass through.
 */
using System.CommandLine;

namespace Glyphfall.Authoring;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        var root = new RootCommand("The level author's tools. They play the real game without a window.")
        {
            PreviewCommand.Create(),
            SolveCommand.Create(),
            CheckCommand.Create(),
            BenchCommand.Create(),
            SoakCommand.Create(),
        };

        try
        {
            // The library's own handler is switched off, or it would deal with exceptions before
            // the catch below sees them.
            return root.Parse(arguments).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception failure)
            when (failure is SubLevelFileException or AuthoringException or IOException or UnauthorizedAccessException)
        {
            // The message may quote a file, and is escaped as the log is.
            Console.Error.WriteLine(new LogEntry(LogLevel.Error, failure.Message).Message);
            return 2;
        }
    }
}
