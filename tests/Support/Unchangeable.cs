namespace Glyphfall.Tests;

/// <summary>Files that even their owner can't change or remove, like one that another file is mounted over.</summary>
internal static class Unchangeable
{
    /// <summary>Only the superuser may make them, and only on a file system that knows the flag.</summary>
    public static string? ReasonToSkip { get; } = Probe();

    public static void Make(string path) =>
        Assert.Equal("", Shell.Command("chattr", "+i", path).Output());

    /// <summary>Lets every file under the folder be changed again.</summary>
    public static void Release(string folder) => Shell.Command("chattr", "-R", "-i", folder).Output();

    private static string? Probe()
    {
        if (!Shell.Has("chattr"))
        {
            return "There is no chattr.";
        }

        var probe = Path.GetTempFileName();
        var command = Shell.Command("chattr", "+i", probe);
        using (var process = System.Diagnostics.Process.Start(command)!)
        {
            process.WaitForExit();
            if (process.ExitCode != 0)
            {
                File.Delete(probe);
                return "This user may not make a file unchangeable.";
            }
        }

        Shell.Command("chattr", "-i", probe).Output();
        File.Delete(probe);
        return null;
    }
}

/// <summary>A test that needs an unchangeable file, skipped where none can be made.</summary>
internal sealed class UnchangeableFactAttribute : FactAttribute
{
    public UnchangeableFactAttribute() => Skip = Unchangeable.ReasonToSkip;
}
