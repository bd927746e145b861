using System.Diagnostics;

namespace Glyphfall.Tests;

internal static class Shell
{
    public static bool Has(string tool) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, tool)));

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
