namespace Glyphfall.Desktop;

/// <summary>The folder that holds the player's data, locked so that a second copy can't save over this one.</summary>
internal sealed class DataFolder : IDisposable
{
    /// <summary>What earlier versions lock, and whose lock a network file system takes on its server.</summary>
    private const string LockName = ".lock";

    // The lock on the folder itself is one that no rename, deletion or new file in it can take away.
    private readonly OwnFolder _folder;

    // Held as well, since earlier versions lock only this file, and a network file system locks a folder only on the
    // machine that asks. None where something other than a file of its own stands there and the folder's lock holds.
    private readonly HeldLock? _lockFile;

    /// <exception cref="HostException">The folder can't be made, read or written, or another copy has it.</exception>
    public DataFolder(string path)
    {
        OwnFolder? folder = null;
        HeldLock? lockFile = null;
        try
        {
            Make(path);
            folder = OwnFolder.Open(path);
            var isFolderLocked = folder.TryLock();
            if (isFolderLocked is false)
            {
                throw AnotherCopy(path);
            }

            // Every name is made through the folder, so one new file proves them all, however long the folder's path.
            folder.Probe();
            if (!TryLockFile(folder, isFolderLocked is true, out lockFile))
            {
                throw AnotherCopy(path);
            }

            Preferences = new PreferenceFile(folder, "preferences.json", Terminal.Log);
            (_folder, _lockFile) = (folder, lockFile);
        }
        catch (Exception failure)
        {
            lockFile?.Dispose();
            folder?.Dispose();
            if (failure is IOException or UnauthorizedAccessException or ArgumentException)
            {
                throw new HostException($"Can't use the data folder {LogText.Quoted(path)}: {failure.Message}");
            }

            throw;
        }
    }

    /// <summary>The usual folder, in the user's folder for the data of programs.</summary>
    /// <exception cref="HostException">The environment names that folder in bytes that are not text.</exception>
    public static string DefaultPath
    {
        get
        {
            var path = Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "Glyphfall");

            // Each byte that isn't UTF-8 becomes U+FFFD, and the path so made would name another folder.
            string[] sources = ["XDG_DATA_HOME", "HOME"];
            var source = sources.FirstOrDefault(name =>
                Environment.GetEnvironmentVariable(name) is { Length: > 0 } value
                && path.StartsWith(value, StringComparison.Ordinal));
            if (path.Contains('\uFFFD', StringComparison.Ordinal) && (source is null || Undecodable.IsVariable(source)))
            {
                throw new HostException(
                    $"{source ?? "The home folder's name"} is not UTF-8 text, so the data folder can't be found. "
                    + "Name one with --data-dir.");
            }

            // A home named by a relative path would put the progress wherever the game happens to be started.
            if (!Path.IsPathRooted(path))
            {
                var home = Environment.GetEnvironmentVariable("HOME") is { Length: > 0 } value
                    ? $"HOME, {LogText.Quoted(value)},"
                    : "The home folder's name";
                throw new HostException(
                    $"{home} is not an absolute path, so the data folder can't be found. Name one with --data-dir.");
            }

            return path;
        }
    }

    public PreferenceFile Preferences { get; }

    /// <summary>The folder as it was opened, which every other file of the game's is written through.</summary>
    public OwnFolder Folder => _folder;

    /// <summary>Makes the folder, and those it lies in, where they are missing.</summary>
    /// <exception cref="IOException">Something else stands in the way, which is named as the end of a sentence.</exception>
    private static void Make(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (IOException) when (InTheWay(path) is { } blocker)
        {
            throw new IOException($"{blocker} is {PathKinds.Describe(PathKinds.Of(blocker))}, not a folder.");
        }
    }

    /// <summary>The first entry on the way to the folder, the folder included, that is there but is not a folder.</summary>
    private static string? InTheWay(string path)
    {
        string? blocker = null;
        for (var way = Path.GetFullPath(path); way is not null; way = Path.GetDirectoryName(way))
        {
            // The walk goes up, so the last one found lies nearest to the root.
            if (PathKinds.Of(way) is not (PathKind.Folder or PathKind.Missing))
            {
                blocker = way;
            }
        }

        return blocker;
    }

    private static HostException AnotherCopy(string path) =>
        new($"Another copy is already running on the data folder {LogText.Quoted(path)}.");

    /// <summary>
    /// A link, a folder, a pipe or a file with another name as well at the lock file's name is left as it is. The
    /// folder's own lock then keeps every copy of this version out; only where there is none does it stop the start.
    /// </summary>
    /// <returns>False when another copy holds the file.</returns>
    private static bool TryLockFile(OwnFolder folder, bool isFolderLocked, out HeldLock? lockFile)
    {
        try
        {
            lockFile = folder.TryLockFile(LockName);
            return lockFile is not null;
        }
        catch (NotOwnFileException) when (isFolderLocked)
        {
            lockFile = null;
            return true;
        }
    }

    public void Dispose()
    {
        _lockFile?.Dispose();
        _folder.Dispose();
    }
}
