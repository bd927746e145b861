using System.Diagnostics;
using System.Globalization;

namespace Glyphfall.Tests.Desktop;

/// <summary>The real program in a process of its own, on a machine without a sound device.</summary>
internal sealed class RunningProgram : IDisposable
{
    private readonly VirtualDisplay? _display;
    private readonly Process _process;
    private readonly Task<string> _output;
    private readonly Task<string> _log;
    private nint _window;

    public RunningProgram(VirtualDisplay? display, string dataFolder, params string[] options)
        : this(display, dataFolder, Launch(), options)
    {
    }

    /// <param name="script">The shell's command, which starts the program with <c>exec "$0" "$@"</c>.</param>
    /// <param name="displayName">Where <paramref name="display"/> is none, the display to connect to.</param>
    /// <param name="dataFolder">None for the usual one, which the environment tells.</param>
    /// <param name="environment">Variables for the program alone, such as <c>HOME</c>.</param>
    private RunningProgram(
        VirtualDisplay? display,
        string? dataFolder,
        string script,
        string[] options,
        string? displayName = null,
        IReadOnlyDictionary<string, string>? environment = null)
    {
        // A test run started in the background of a script ignores Ctrl+C, and would hand that on to the program, which
        // keeps to it as a program should. A terminal gives the program it starts the usual response instead.
        var command = Shell.Command(
            "sh",
            [
                "-c",
                script,
                "env",
                "--default-signal=INT",
                "dotnet",
                Path.Combine(AppContext.BaseDirectory, "glyphfall.dll"),
                .. dataFolder is null ? [] : (string[])["--data-dir", dataFolder],
                .. options,
            ]);
        command.Environment["DISPLAY"] = display?.Name ?? displayName;
        command.Environment["WAYLAND_DISPLAY"] = null;
        command.Environment["SDL_AUDIO_DRIVER"] = "absent";
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            command.Environment[name] = value;
        }

        _display = display;
        _process = Process.Start(command)!;
        (_output, _log) = (_process.StandardOutput.ReadToEndAsync(), _process.StandardError.ReadToEndAsync());
    }

    /// <summary>The program with the shell's <paramref name="redirections"/>, and no other option.</summary>
    /// <param name="redirections">Given to a shell, such as "2>&amp;-" for a program without standard error.</param>
    public static RunningProgram Redirected(string redirections, VirtualDisplay? display, string dataFolder) =>
        new(display, dataFolder, Launch(redirections: redirections), []);

    /// <summary>The program on a display that is not a server of the tests' own, such as a fake one.</summary>
    public static RunningProgram On(string displayName, string dataFolder) =>
        new(display: null, dataFolder, Launch(), [], displayName);

    /// <summary>The program in the data folder that the <paramref name="environment"/> leads to, as a player's is.</summary>
    public static RunningProgram InUsualFolder(VirtualDisplay display, IReadOnlyDictionary<string, string> environment) =>
        new(display, dataFolder: null, Launch(), [], environment: environment);

    /// <summary>The program with room for only <paramref name="openFiles"/> open files, as a hard limit.</summary>
    public static RunningProgram Limited(
        int openFiles, VirtualDisplay display, string dataFolder, params string[] options) =>
        new(display, dataFolder, Launch(before: $"ulimit -n {openFiles} &&"), options);

    /// <summary>All of standard output, once the program has ended.</summary>
    public string Output => _output.Result;

    /// <summary>The lines of standard error, once the program has ended.</summary>
    public string[] Log => _log.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Whether the process has loaded a GL library.</summary>
    public bool UsesGl => HasLoaded("/libGL");

    /// <summary>Whether the process has loaded a library whose path holds the text.</summary>
    public bool HasLoaded(string library) => File.ReadAllText($"/proc/{_process.Id}/maps").Contains(library);

    public nint WaitForWindow()
    {
        Patience.Until(() => _window != 0 || FindWindow());
        return _window;
    }

    /// <summary>Destroys the window as soon as it is made, before it shows, as another program may.</summary>
    public void DestroyWindowAsItOpens()
    {
        var search = $"search --all --pid {_process.Id} --name ^Glyphfall$";
        Patience.Until(() =>
            _process.HasExited || nint.TryParse(_display!.Do(search), CultureInfo.InvariantCulture, out _window));
        _display!.Do($"windowclose {_window}");
    }

    public int WaitForExit() => WaitForExit(Patience.Limit);

    /// <summary>What it has logged is shown where it doesn't end in time.</summary>
    public int WaitForExit(TimeSpan limit)
    {
        if (!_process.WaitForExit(limit))
        {
            _process.Kill();
            Assert.Fail($"The program did not end within {limit.TotalSeconds} s: {_log.Result}");
        }

        return _process.ExitCode;
    }

    /// <summary>Checks the exit code, and shows the log where it is wrong.</summary>
    public void AssertEndsWith(int exitCode, TimeSpan? limit = null)
    {
        var ended = WaitForExit(limit ?? Patience.Limit);
        Assert.True(ended == exitCode, $"The program ended with {ended}, not {exitCode}: {_log.Result}");
    }

    /// <summary>Closes the window, and checks that the run ended in order.</summary>
    public void Close()
    {
        _display!.AskToClose(WaitForWindow());
        AssertEndsWith(0);
    }

    public void Signal(string name) => _process.Signal(name);

    /// <summary>Sends the signal over and over, as fast as a shell can, until the program has gone.</summary>
    public void SignalUntilGone(string name) => Shell.Command(
        "sh", "-c", $"for _ in $(seq 100000); do kill -s {name} {_process.Id} 2>/dev/null || break; done").Output();

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static string Launch(string before = "", string redirections = "") =>
        $"{Shell.Guard} {before} exec \"$0\" \"$@\" {redirections}";

    private bool FindWindow()
    {
        if (_process.HasExited)
        {
            Assert.Fail($"The program ended without a window: {_log.Result}");
        }

        var found = _display!.Do($"search --all --onlyvisible --pid {_process.Id} --name ^Glyphfall$");
        return nint.TryParse(found, CultureInfo.InvariantCulture, out _window);
    }
}
