/*
 * Runs the built program as a separate process and judges it from outside, by its exit code, its
 * output and log, and the files it leaves. Tests of the command line mostly start it through a
 * shell with Command, which lets them redirect or close streams; tests of the window use
 * RunningProgram on a display that can be frozen, ended or crashed. Exit code 0 stands for an
 * orderly end, 1 for a failed answer or a wrong option, and 2 for a run that couldn't start or
 * lost its display. The data folder exists only if the program made it.
 */
using System.Diagnostics;

namespace Glyphfall.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    private readonly ScratchDirectory _scratch = new();

    private string DataFolder => _scratch.PathOf("data");

    public void Dispose() => _scratch.Dispose();

    /// <summary>
    /// Help and version count as questions and exit with 0; an unknown option, or a known one with
    /// a wrong value, gets the usage text and 1.
    /// </summary>
    [Theory]
    [InlineData("--help", 0, "Usage:")]
    [InlineData("--version", 0, "1.")]
    [InlineData("--fullscreen", 1, "Usage:")]
    [InlineData("--publishing=live", 1, "Usage:")]
    public void A_question_or_a_wrong_option_is_answered_without_playing(string option, int exitCode, string answer)
    {
        using var program = new RunningProgram(display: null, DataFolder, option);

        Assert.Equal(exitCode, program.WaitForExit());
        Assert.Contains(answer, program.Output);
        Assert.False(Path.Exists(DataFolder));
    }

    /// <summary>
    /// Writes to /dev/full fail as on a full disk, and &gt;&amp;- starts the program with the
    /// stream closed. The log is expected empty where the error stream is itself the broken one,
    /// which leaves nowhere to write it.
    /// </summary>
    [Theory]
    [InlineData("--help >/dev/full", "glyphfall: can't write the answer: No space left on device")]
    [InlineData("--version >/dev/full", "glyphfall: can't write the answer: No space left on device")]
    [InlineData("--help >/dev/full 2>&1", "")]
    [InlineData("--fullscreen 2>/dev/full", "")]
    [InlineData("--help >&-", "glyphfall: can't write the answer: standard output is closed.")]
    [InlineData("--version >&-", "glyphfall: can't write the answer: standard output is closed.")]
    [InlineData("--fullscreen 2>&-", "")]
    public void A_full_or_closed_terminal_stream_fails_the_answer_without_a_crash(string arguments, string log)
    {
        using var process = Process.Start(Command(arguments))!;

        // Both answers are short enough to wait in their pipes while the other is read.
        var output = process.StandardOutput.ReadToEnd();
        Assert.Equal(log, process.StandardError.ReadToEnd().Trim());
        Assert.True(process.WaitForExit(Patience.Limit), "The program did not end.");
        Assert.Equal(1, process.ExitCode);
        // The usage text of a wrong option goes to standard output, so it arrives even though the
        // error stream is broken.
        Assert.Equal(arguments.StartsWith("--fullscreen", StringComparison.Ordinal), output.Contains("Usage:"));
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("--version")]
    public void An_answer_into_a_pipe_whose_reader_has_gone_fails_and_says_so(string option)
    {
        var pipe = _scratch.PathOf("answer");
        Assert.Equal("", Shell.Command("mkfifo", pipe).Output());

        // Opened to read as well, so that opening it to write doesn't wait for a reader; then that end goes.
        using var process = Process.Start(Command($"{option} 3<>'{pipe}' >'{pipe}' 3<&-"))!;

        // With no reader left the write fails with this error; .NET ignores SIGPIPE, which would
        // otherwise end the process without a word.
        Assert.Equal("glyphfall: can't write the answer: Broken pipe", process.StandardError.ReadToEnd().Trim());
        Assert.True(process.WaitForExit(Patience.Limit), "The program did not end.");
        Assert.Equal(1, process.ExitCode);
    }

    /// <summary>
    /// Opening /proc/self/fd/1 for reading gives the program a reading end of its own output pipe,
    /// on descriptor 3 or on both 3 and 4. The answer must still reach the test, with exit code 0.
    /// </summary>
    [Theory]
    [InlineData("--version 3</proc/self/fd/1")]
    [InlineData("--help 3</proc/self/fd/1 4</proc/self/fd/1")]
    public void An_answer_reaches_a_launcher_that_handed_on_its_reading_end_as_well(string arguments)
    {
        using var process = Process.Start(Command(arguments))!;

        Assert.Matches(@"^(1\.|Description:)", process.StandardOutput.ReadToEnd());
        Assert.True(process.WaitForExit(Patience.Limit), "The program did not end.");
        Assert.Equal(0, process.ExitCode);
    }

    /// <summary>
    /// The byte \351 can't end a UTF-8 text, so it is shown as U+FFFD. The last row spells U+FFFD
    /// itself in valid UTF-8 and must be accepted: that run gets as far as looking for a display.
    /// The rows without arguments make the program fall back on XDG_DATA_HOME or HOME.
    /// </summary>
    [Theory]
    [InlineData("--data-dir \"$(printf 'folder\\351')\"", "The argument \"folder\ufffd\" is not UTF-8 text")]
    [InlineData("--data-dir=\"$(printf 'folder\\351')\"", "is not UTF-8 text")]
    [InlineData("--data-dir ''", "The data folder's name is empty.")]
    [InlineData("", "HOME is not UTF-8 text")]
    [InlineData("", "XDG_DATA_HOME is not UTF-8 text", "XDG_DATA_HOME")]
    [InlineData("--data-dir \"$(printf 'folder\\357\\277\\275')\"", "There is no display")]
    public void A_folder_named_in_bytes_that_are_not_text_is_refused_and_no_other_one_made(
        string arguments, string log, string variable = "HOME")
    {
        var undecodable = $"\"$(printf '{_scratch.PathOf("home")}\\351')\"";
        // env applies assignments in order, so for XDG_DATA_HOME the second value replaces the
        // empty one. The emptied display variables keep a run that accepts its folder from opening
        // a window.
        var environment = $"XDG_DATA_HOME= {variable}={undecodable} DISPLAY= WAYLAND_DISPLAY=";
        var command = Command($"{arguments} --publishing=none", environment);
        // A folder wrongly made from a relative or mangled name would land here and be found by
        // the last check.
        command.WorkingDirectory = _scratch.Path;
        using var process = Process.Start(command)!;

        var lines = process.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Contains(log, Assert.Single(lines));
        Assert.True(process.WaitForExit(Patience.Limit), "The program did not end.");
        Assert.Equal(2, process.ExitCode);
        Assert.Empty(Directory.EnumerateFileSystemEntries(_scratch.Path));
    }

    [Fact]
    public void A_home_folder_named_by_a_relative_path_is_refused_and_nothing_made_where_the_game_was_started()
    {
        var command = Command("--publishing=none", "XDG_DATA_HOME= HOME=home DISPLAY= WAYLAND_DISPLAY=");
        command.WorkingDirectory = _scratch.Path;
        using var process = Process.Start(command)!;

        var lines = process.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(
            "glyphfall: HOME, \"home\", is not an absolute path, so the data folder can't be found. "
            + "Name one with --data-dir.",
            Assert.Single(lines));
        Assert.True(process.WaitForExit(Patience.Limit), "The program did not end.");
        Assert.Equal(2, process.ExitCode);
        Assert.Empty(Directory.EnumerateFileSystemEntries(_scratch.Path));
    }

    /// <summary>
    /// printf turns \n and \033 into a real line break and escape character. The log has to show
    /// them as written escapes, or an argument could start a line of its own or steer the terminal.
    /// </summary>
    [Theory]
    [InlineData(@"a\nglyphfall: forged\033[2J", @"a\nglyphfall: forged\u001b[2J")]
    [InlineData(@"-\n\033", @"-\n\u001b")]
    public void An_argument_keeps_to_its_line_of_the_log_and_off_the_answer(string argument, string logged)
    {
        // The -- stops printf from taking a text that begins with a dash for an option.
        using var process = Process.Start(Command($"\"$(printf -- '{argument}')\""))!;

        var output = process.StandardOutput.ReadToEnd();
        var log = process.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(process.WaitForExit(Patience.Limit), "The program did not end.");
        Assert.Equal($"glyphfall: Unrecognized command or argument '{logged}'.", Assert.Single(log));
        Assert.DoesNotContain('\u001b', output);
    }

    [Fact]
    public void An_argument_that_is_long_once_escaped_is_cut_short_in_the_line_as_written()
    {
        var program = Path.Combine(AppContext.BaseDirectory, "glyphfall.dll");
        using var process = Process.Start(Shell.Command("dotnet", program, new string('\u200b', 1120)))!;

        var log = process.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(process.WaitForExit(Patience.Limit), "The program did not end.");
        var line = Assert.Single(log);
        Assert.StartsWith(@"glyphfall: Unrecognized command or argument '\u200b\u200b", line, StringComparison.Ordinal);
        Assert.EndsWith(@"\u200b… (cut short)", line, StringComparison.Ordinal);
        Assert.InRange(line.Length, 1, LogText.MostInLine);
    }

    /// <summary>
    /// With the error stream closed the reason can't be reported, so the exit code is all a caller
    /// gets.
    /// </summary>
    [Theory]
    [InlineData("2>&-")]
    [InlineData(">&- 2>&-")]
    public void Without_a_display_or_a_terminal_it_still_ends_with_its_code(string redirections)
    {
        using var program = RunningProgram.Redirected(redirections, display: null, DataFolder);

        Assert.Equal(2, program.WaitForExit());
    }

    [WindowTheory]
    [InlineData("2>&-")]
    [InlineData(">&- 2>&- <&-")]
    public void Without_a_terminal_it_plays_and_ends_in_order(string redirections)
    {
        using var display = new VirtualDisplay();
        using var program = RunningProgram.Redirected(redirections, display, DataFolder);
        program.Close();

        Assert.True(File.Exists(Path.Combine(DataFolder, "preferences.json")));
    }

    [WindowFact]
    public void Without_a_display_it_says_so_and_makes_no_folder()
    {
        AssertRefuses(display: null, DataFolder, "no display");
        Assert.False(Path.Exists(DataFolder));
    }

    [WindowTheory]
    [InlineData(40)]
    [InlineData(80)]
    public void Too_few_open_files_for_a_run_are_named_before_anything_is_opened(int openFiles)
    {
        using var display = new VirtualDisplay();
        using var program = RunningProgram.Limited(openFiles, display, DataFolder);

        Assert.Equal(2, program.WaitForExit());
        Assert.Contains($"Only {openFiles} files may be open at once", Assert.Single(program.Log));
        Assert.False(Path.Exists(DataFolder));
    }

    /// <summary>
    /// /dev/null can't hold entries, and /proc is a folder that takes no new files, so the causes
    /// differ. The third value of the last row is the name as the log shows it, with its line break
    /// and escape character written out; elsewhere the name appears as given.
    /// </summary>
    [WindowTheory]
    [InlineData("/dev/null", "/dev/null is a device, not a folder.")]
    [InlineData("/dev/null/data", "/dev/null is a device, not a folder.")]
    [InlineData("/proc", "no file can be made in it.")]
    [InlineData("/proc/self/fd", "no file can be made in it.")]
    [InlineData(
        "/dev/null/a\nglyphfall: forged\u001b[2J",
        "/dev/null is a device, not a folder.",
        @"/dev/null/a\nglyphfall: forged\u001b[2J")]
    public void A_data_folder_that_cannot_be_made_or_written_is_named(string folder, string cause, string? shown = null)
    {
        using var display = new VirtualDisplay();
        AssertRefuses(display, folder, $"Can't use the data folder \"{shown ?? folder}\": {cause}");
    }

    [WindowFact]
    public void A_data_folder_named_at_great_length_is_cut_short_and_says_its_own_length()
    {
        using var display = new VirtualDisplay();
        // At 3 bytes a character the name is far over the 255 bytes a file name may have. The log
        // cuts it short but counts the characters of the whole path, unescaped: these 1,120 and
        // those of the scratch folder before them.
        var name = _scratch.PathOf(new string('\u200b', 1120));

        AssertRefuses(display, name, $@"\u200b…"" ({name.Length} characters): ");
    }

    [WindowFact]
    public void A_second_copy_is_turned_away_but_not_after_the_first_was_killed()
    {
        using var display = new VirtualDisplay();
        using (var first = new RunningProgram(display, DataFolder))
        {
            // The window shows that the first copy is far enough along to hold the folder; without
            // the wait the second could get there first.
            first.WaitForWindow();
            AssertRefuses(display, DataFolder, "already running");
        }

        // The first copy was never closed in order, and what it left behind must not keep the next
        // one out.
        using var next = new RunningProgram(display, DataFolder);
        next.Close();
    }

    /// <summary>
    /// Both sizes are 9 to 16. A height of 960 fits a desktop of 1,200 but not one of 680, where
    /// 640 is used.
    /// </summary>
    [WindowTheory]
    [InlineData("1600x1200", "540x960")]
    [InlineData("1024x680", "360x640")]
    public void The_window_has_its_usual_size_or_as_much_as_fits(string desktop, string expected)
    {
        using var display = new VirtualDisplay(desktop);
        using var program = new RunningProgram(display, DataFolder);

        Assert.EndsWith(expected, display.Do($"getwindowgeometry {program.WaitForWindow()}"));
    }

    [WindowFact]
    public void Without_GL_or_sound_it_says_so_and_plays()
    {
        using var display = new VirtualDisplay(hasGl: false);
        using var program = new RunningProgram(display, DataFolder);
        program.Close();

        Assert.Single(program.Log, line => line.Contains("no GL"));
        Assert.Single(program.Log, line => line.Contains("no sound device"));
    }

    [WindowTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_software_option_keeps_the_GL_driver_out_of_the_process(bool isSoftware)
    {
        using var display = new VirtualDisplay();
        using var program = new RunningProgram(display, DataFolder, $"--software={isSoftware}");
        // The driver is looked for only once the window is up; before that its absence would prove
        // nothing.
        program.WaitForWindow();

        Assert.Equal(!isSoftware, program.UsesGl);
        program.Close();
    }

    [WindowTheory]
    [InlineData("close")]
    [InlineData("destroy")]
    [InlineData("destroy as it opens")]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("TERM while hidden")]
    [InlineData("TERM, over and over")]
    public void Every_way_of_quitting_ends_the_run_in_order(string way)
    {
        using var display = new VirtualDisplay();
        using var program = new RunningProgram(display, DataFolder);
        switch (way)
        {
            case "close":
                display.AskToClose(program.WaitForWindow());
                break;
            case "destroy":
                display.Do($"windowclose {program.WaitForWindow()}");
                break;
            case "destroy as it opens":
                program.DestroyWindowAsItOpens();
                break;
            case "TERM while hidden":
                display.Do($"windowunmap --sync {program.WaitForWindow()}");
                program.Signal("TERM");
                break;
            case "TERM, over and over":
                program.WaitForWindow();
                program.SignalUntilGone("TERM");
                break;
            default:
                program.WaitForWindow();
                program.Signal(way);
                break;
        }

        program.AssertEndsWith(0);
        Assert.DoesNotContain(program.Log, line => line.Contains("error:"));
        Assert.True(File.Exists(Path.Combine(DataFolder, "preferences.json")));
    }

    [WindowTheory]
    [InlineData("the server ends")]
    [InlineData("the server crashes")]
    [InlineData("the server cuts the game off")]
    public void When_the_display_goes_away_the_game_ends_in_order_and_says_so(string way)
    {
        using var display = new VirtualDisplay();
        using var program = new RunningProgram(display, DataFolder);
        FirstLevel.Win(display, program, DataFolder);

        switch (way)
        {
            case "the server cuts the game off":
                // Cuts only the game's connection; the server runs on.
                display.Do($"windowkill {program.WaitForWindow()}");
                break;
            default:
                display.End(isCrash: way == "the server crashes");
                break;
        }

        program.AssertEndsWith(2);
        const string Lost = "The connection to the display is lost, so the game has ended; its progress is saved.";
        Assert.Equal($"glyphfall: {Lost}", Assert.Single(program.Log, line => !line.Contains("no sound device")));
        // The index counts from 0: 1 means that the first level is won and the second is next.
        Assert.Equal(1, FirstLevel.SavedLevelIndex(DataFolder));
    }

    /// <summary>
    /// An empty XDG_DATA_HOME counts as unset, and .local/share under HOME takes its place, as the
    /// XDG convention has it. When it is set it wins over HOME, which is given in both rows.
    /// </summary>
    [WindowTheory]
    [InlineData(null, "home/.local/share/Glyphfall")]
    [InlineData("data", "data/Glyphfall")]
    public void The_data_folder_is_found_in_the_users_folder_for_the_data_of_programs(string? dataHome, string folder)
    {
        using var display = new VirtualDisplay();
        var environment = new Dictionary<string, string>
        {
            ["HOME"] = _scratch.PathOf("home"),
            ["XDG_DATA_HOME"] = dataHome is null ? "" : _scratch.PathOf(dataHome),
        };
        using var program = RunningProgram.InUsualFolder(display, environment);
        program.Close();

        Assert.True(File.Exists(Path.Combine(_scratch.PathOf(folder), "preferences.json")));
    }

    /// <summary>Nothing has been saved yet, so nothing waits for the game to save it.</summary>
    [WindowTheory]
    [InlineData("TERM", 143)]
    [InlineData("INT", 130)]
    public void A_quit_signal_while_the_display_is_being_opened_ends_the_program_at_once(string signal, int exitCode)
    {
        using var display = new VirtualDisplay();
        // Frozen before the program starts, so that the program gets stuck while connecting.
        display.Freeze();
        using var program = new RunningProgram(display, DataFolder);
        // A signal sent sooner could hit the runtime still starting up; the loaded SDL library
        // shows that the game's own start is under way.
        Patience.Until(() => program.HasLoaded("libSDL3"));
        program.Signal(signal);

        // By Unix convention the exit code is 128 plus the signal's number: 15 for TERM makes 143,
        // 2 for INT makes 130. The limit of 10 s is shorter than the 20 s the game waits for a
        // display, so giving up on the display can't pass for obeying the signal.
        program.AssertEndsWith(exitCode, limit: TimeSpan.FromSeconds(10));
        Assert.False(Path.Exists(DataFolder));
    }

    [WindowTheory]
    [InlineData("stops")]
    [InlineData("sends only a part of its answer")]
    public void A_display_that_never_answers_ends_the_start_with_a_line_of_the_games_own(string way)
    {
        // Just one of the two is made: a real server that is frozen, or a MuteDisplay that begins
        // an answer and never ends it.
        using var display = way == "stops" ? new VirtualDisplay() : null;
        using var mute = display is null ? new MuteDisplay() : null;
        display?.Freeze();
        using var program = RunningProgram.On(display?.Name ?? mute!.Name, DataFolder);

        program.AssertEndsWith(2, limit: TimeSpan.FromSeconds(50));
        const string Unanswered = "glyphfall: The display doesn't answer, so the game can't start (waited 20 s).";
        Assert.Equal(Unanswered, Assert.Single(program.Log));
        Assert.False(Path.Exists(DataFolder));
    }

    [WindowTheory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_quit_signal_ends_a_game_whose_display_stopped_answering_and_the_win_is_saved(string signal)
    {
        using var display = new VirtualDisplay();
        using var program = new RunningProgram(display, DataFolder);
        FirstLevel.Win(display, program, DataFolder);
        display.Freeze();
        program.Signal(signal);

        // The code is 2 and not the 0 of an ordinary quit, because the display had stopped
        // answering.
        program.AssertEndsWith(2, limit: TimeSpan.FromSeconds(20));
        const string Unanswered = "The display doesn't answer, so the game has ended; its progress is saved.";
        Assert.Equal($"glyphfall: {Unanswered}", Assert.Single(program.Log, line => !line.Contains("no sound device")));
        Assert.Equal(1, FirstLevel.SavedLevelIndex(DataFolder));
    }

    /// <summary>
    /// Expects a run that ends by itself with code 2 and a log of exactly one line, which holds the
    /// cause. A second line fails it even if the cause is there. A null display means none at all.
    /// </summary>
    private static void AssertRefuses(VirtualDisplay? display, string folder, string cause)
    {
        using var program = new RunningProgram(display, folder);

        Assert.Equal(2, program.WaitForExit());
        Assert.Contains(cause, Assert.Single(program.Log));
    }

    /// <summary>The program run by a shell, which reads <paramref name="arguments"/> with its redirections.</summary>
    /// <param name="environment">Such as "HOME=/x", for the program alone.</param>
    private static ProcessStartInfo Command(string arguments, string environment = "")
    {
        var program = Path.Combine(AppContext.BaseDirectory, "glyphfall.dll");
        // exec lets the program take the shell's place, so the process a test waits for is the
        // program itself. Both texts are put in unquoted, which lets the shell expand $(...) and
        // carry out redirections; a caller has to quote what should stay whole.
        return Shell.Command("sh", "-c", $"exec env {environment} dotnet '{program}' {arguments}");
    }
}
