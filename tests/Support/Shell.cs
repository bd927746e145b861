using System.Diagnostics;

namespace Glyphfall.Tests;

internal static class Shell
{
    public static bool Has(string tool) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, tool)));

    /// <summary>
    /// Put before <c>exec</c> in a shell's script, it starts a guard that kills the program that the shell becomes
    /// once this test host has gone, killed or crashed, so that no program or display outlives the tests. It looks once
    /// a second, and ends by itself with the program.
    /// </summary>
    public static string Guard { get; } =
        $"(while kill -0 {Environment.ProcessId} && kill -0 $$; do sleep 1; done; "
        + $"kill -0 {Environment.ProcessId} || kill -KILL $$) </dev/null >/dev/null 2>&1 &";

    /// <summary>The program, with a <see cref="Guard"/>.</summary>
    public static ProcessStartInfo Guarded(string program, params IEnumerable<string> arguments) =>
        Command("sh", ["-c", $"{Guard} exec \"$0\" \"$@\"", program, .. arguments]);

    public static ProcessStartInfo Command(string program, params IEnumerable<string> arguments) =>
        new(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };

    public static void Signal(this Process process, string name) =>
        Command("sh", "-c", $"kill -s {name} {process.Id}").Output();

    /// <summary>Runs the command to its end, and gives what it printed.</summary>
    public static string Output(this ProcessStartInfo command)
    {
        using var process = Process.Start(command)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }
}
