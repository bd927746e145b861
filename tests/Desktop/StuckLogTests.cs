using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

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

    [Fact]
    public async Task A_log_handed_over_set_not_to_wait_keeps_every_line_whole_and_counts_what_it_dropped()
    {
        // Lines longer than a pipe takes in one piece, so that a slow reader makes the program write them in parts.
        const int Lines = 150;
        var arguments = Enumerable.Range(0, Lines).Select(i => $"{i}{new string('語', 1500)}").ToList();
        using var reader = FullPipe(_scratch.PathOf("log"));

        // The flag that says not to wait belongs to what the descriptor opened, which the program is handed. Its number
        // has two digits, which only some shells take.
        var descriptor = reader.SafeFileHandle.DangerousGetHandle();
        var program = Path.Combine(AppContext.BaseDirectory, "glyphfall.dll");
        var script = $"exec dotnet \"$0\" \"$@\" 2>&{descriptor}";
        var command = Shell.Command("bash", ["-c", script, program, .. arguments]);
        using var process = Process.Start(command)!;

        // The answer follows the complaints, so once it comes they all wait, and those that found no room are dropped.
        var first = (char)process.StandardOutput.Read();
        var output = process.StandardOutput.ReadToEndAsync();
        var log = ReadSlowly(reader, until: () => process.HasExited).TrimStart('\0');
        Assert.True(process.WaitForExit(Patience.Limit), "The program did not end.");
        Assert.Equal(1, process.ExitCode);
        Assert.Contains("Usage:", first + await output);

        Assert.EndsWith("\n", log, StringComparison.Ordinal);
        var lines = log[..^1].Split('\n');
        var complaints = lines[..^1];
        var written = arguments.Select(argument => $"glyphfall: Unrecognized command or argument '{argument}'.");
        Assert.Empty(complaints.Except(written));
        Assert.Equal(complaints, written.Intersect(complaints));
        var dropped = Regex.Match(lines[^1], @"^glyphfall: (\d+) lines of the log could not be written\.$");
        Assert.True(dropped.Success, lines[^1][..Math.Min(200, lines[^1].Length)]);
        Assert.Equal(Lines, complaints.Length + int.Parse(dropped.Groups[1].Value, CultureInfo.InvariantCulture));
    }

    /// <summary>Reads a little at a time, until nothing more comes once <paramref name="until"/> holds.</summary>
    private static string ReadSlowly(FileStream pipe, Func<bool> until)
    {
        var taken = new MemoryStream();
        var buffer = new byte[1000];
        var waited = Stopwatch.StartNew();
        for (var isLast = false; waited.Elapsed < Patience.Limit;)
        {
            try
            {
                taken.Write(buffer, 0, pipe.Read(buffer));
            }
            catch (IOException)
            {
                // Empty for now: the program is still writing, or has ended.
                if (isLast)
                {
                    break;
                }

                isLast = until();
                Thread.Sleep(1);
            }
        }

        return Encoding.UTF8.GetString(taken.ToArray());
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
