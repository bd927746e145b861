using System.Diagnostics;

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
        Assert.Null(Run("mount", [.. arguments, at]));
    }

    /// <summary>Only the superuser may mount, and a machine that runs its programs in a box may forbid even that.</summary>
    public static string? ReasonToSkip { get; } = Probe();

    /// <summary>A disk in memory, which loses all that it holds once it is unmounted and its last handle closed.</summary>
    public static Mount Memory(string at) => new(at, "-t", "tmpfs", "tmpfs");

    /// <summary>A view of the layer below, where a change is kept in a layer above, beside the view.</summary>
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
        Assert.Null(Run("umount", "--lazy", _at));
        _isMounted = false;
    }

    public void Dispose()
    {
        if (_isMounted)
        {
            DetachLazily();
        }
    }

    /// <returns>None when the command succeeds, or else what it said.</returns>
    private static string? Run(string program, params string[] arguments)
    {
        using var process = Process.Start(Shell.Command(program, arguments))!;
        var said = process.StandardError.ReadToEnd() + process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? null : $"{program} failed: {said.Trim()}";
    }

    /// <summary>Mounts one of each kind that the tests mount, the one within the other.</summary>
    private static string? Probe()
    {
        var at = Directory.CreateTempSubdirectory("glyphfall-mount-").FullName;
        if (Run("mount", "-t", "tmpfs", "tmpfs", at) is { } failure)
        {
            Directory.Delete(at);
            return $"This machine may not mount a file system ({failure}).";
        }

        try
        {
            string[] layers = ["lower", "upper", "work", "view"];
            Array.ForEach(layers, layer => Directory.CreateDirectory(Path.Combine(at, layer)));
            var options = $"lowerdir={at}/lower,upperdir={at}/upper,workdir={at}/work";
            if (Run("mount", "-t", "overlay", "overlay", "-o", options, $"{at}/view") is { } overlayFailure)
            {
                return $"This machine may not mount an overlay ({overlayFailure}).";
            }

            Run("umount", $"{at}/view");
            return null;
        }
        finally
        {
            Run("umount", "--lazy", at);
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
