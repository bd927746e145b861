using System.Diagnostics;

namespace Glyphfall.Tests.Desktop;

/// <summary>A log that nobody reads, such as a launcher's pipe that it never drains.</summary>
public sealed class StuckLogTests : IDisposable
{
    private readonly ScratchDirectory _scratch = new();

    private string DataFolder => _scratch.PathOf("data");

    public void Dispose() => _scratch.Dispose();

    [WindowTheory]
    [InlineData("2>", "TERM")]
    [InlineData("2>", "INT")]
    [InlineData(">", "close")]
    public void The_game_plays_saves_and_ends_in_order_however_full_its_log_is(string streams, string way)
    {
        var log = _scratch.PathOf("log");
        using var reader = FullPipe(log);
        using var display = new VirtualDisplay();
        var redirections = streams == ">" ? $">{log} 2>&1" : $"2>{log}";
        using var program = RunningProgram.Redirected(redirections, display, DataFolder);
        var window = program.WaitForWindow();

        Patience.Until(() => File.Exists(Path.Combine(DataFolder, "preferences.json")));
        var ending = Stopwatch.StartNew();
        if (way == "close")
        {
            display.AskToClose(window);
        }
        else
        {
            program.Signal(way);
        }

        Assert.Equal(0, program.WaitForExit());
        Assert.InRange(ending.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(10));
    }

    [Theory]
    [InlineData("--fullscreen", 1, "Usage:")]
    [InlineData("--version", 0, "1.")]
    public async Task An_answer_or_a_complaint_is_not_held_up_by_the_log(string option, int exitCode, string answer)
    {
        var log = _scratch.PathOf("log");
        using var reader = FullPipe(log);
        var program = Path.Combine(AppContext.BaseDirectory, "glyphfall.dll");
        using var process = Process.Start(Shell.Command("sh", "-c", $"exec dotnet '{program}' {option} 2>{log}"))!;

        var output = process.StandardOutput.ReadToEndAsync();
        Assert.True(process.WaitForExit(Patience.Limit), "The program did not end.");
        Assert.Equal(exitCode, process.ExitCode);
        Assert.Contains(answer, await output);
    }

    /// <summary>Makes a named pipe whose buffer is full.</summary>
    /// <returns>The reader that never reads, who keeps it open.</returns>
    private static FileStream FullPipe(string path)
    {
        Assert.Equal("", Shell.Command("mkfifo", path).Output());

        // Open for both, so that the program's opening doesn't wait for a reader; without waiting, to fill it.
        var stream = NonBlockingPipe.Open(path);
        foreach (var size in (int[])[4096, 1])
        {
            try
            {
                while (true)
                {
                    stream.Write(new byte[size]);
                }
            }
            catch (IOException)
            {
                // Full: the next write would wait.
            }
        }

        return stream;
    }
}
