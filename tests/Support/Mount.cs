namespace Glyphfall.Tests;

/// <summary>A file system of one test's own, mounted in its scratch folder, and gone again after it.</summary>
internal sealed class Mount : IDisposable
{
    private readonly string _at;
    private bool _isMounted = true;

    private Mount(string at, params string[] arguments)
    {
        _at = at;
        Directory.CreateDirectory(at);
        Assert.Equal("", Shell.Command("mount", [.. arguments, at]).Output());
    }

    /// <summary>Only the superuser may mount, and a machine that runs its programs in a box may forbid even that.</summary>
    public static string? ReasonToSkip { get; } = Probe();

    /// <summary>A disk in memory, which loses all that it holds once it is unmounted and its last handle closed.</summary>
    public static Mount Memory(string at) => new(at, "-t", "tmpfs", "tmpfs");

    /// <summary>A view of the layer below, where a change is kept in the layer above.</summary>
    public static Mount Overlay(string lower, string at)
    {
        var upper = at + ".upper";
        var work = at + ".work";
        Directory.CreateDirectory(upper);
        Directory.CreateDirectory(work);
        return new(at, "-t", "overlay", "overlay", "-o", $"lowerdir={lower},upperdir={upper},workdir={work}");
    }

    /// <summary>Takes the file system off its path at once, while what is open in it stays open.</summary>
    public void DetachLazily()
    {
        Assert.Equal("", Shell.Command("umount", "--lazy", _at).Output());
        _isMounted = false;
    }

    public void Dispose()
    {
        if (_isMounted)
        {
            DetachLazily();
        }
    }

    private static string? Probe()
    {
        var at = Directory.CreateTempSubdirectory("glyphfall-mount-").FullName;
        try
        {
            using var process = System.Diagnostics.Process.Start(Shell.Command("mount", "-t", "tmpfs", "tmpfs", at))!;
            process.WaitForExit();
            if (process.ExitCode != 0)
            {
                return "This user may not mount a file system.";
            }

            Shell.Command("umount", at).Output();
            return null;
        }
        finally
        {
            Directory.Delete(at);
        }
    }
}

/// <summary>A test that mounts a file system of its own, skipped where none may be mounted.</summary>
internal sealed class MountFactAttribute : FactAttribute
{
    public MountFactAttribute() => Skip = Mount.ReasonToSkip;
}

/// <inheritdoc cref="MountFactAttribute"/>
internal sealed class MountTheoryAttribute : TheoryAttribute
{
    public MountTheoryAttribute() => Skip = Mount.ReasonToSkip;
}
