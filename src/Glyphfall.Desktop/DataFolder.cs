namespace Glyphfall.Desktop;

/// <summary>The folder that holds the player's data, locked so that a second copy can't save over this one.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly string _path;

    // The system lets go of an open file when the process dies, so a kill never leaves the folder locked.
    private readonly FileStream _lock;

    /// <exception cref="HostException">The folder can't be made, read or written, or another copy has it.</exception>
    public DataFolder(string path)
    {
        try
        {
            _path = Directory.CreateDirectory(path).FullName;
            _lock = OwnFiles.Open(PathOf(".lock"), FileAccess.Write, FileShare.None);

            // An old lock file opens even in a folder that takes no new files.
            OwnFiles.CreateScratch(PathOf(".probe"), FileOptions.DeleteOnClose).Dispose();
            Preferences = new PreferenceFile(PathOf("preferences.json"), Terminal.Log);
        }
        catch (IOException failure) when (failure.HResult == LockedCode)
        {
            throw new HostException($"Another copy is already running on the data folder \"{path}\".");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new HostException($"Can't use the data folder \"{path}\": {failure.Message}");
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

            return path;
        }
    }

    public PreferenceFile Preferences { get; }

    /// <summary>A sharing violation on Windows, EWOULDBLOCK elsewhere.</summary>
    private static int LockedCode =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    public void Dispose() => _lock.Dispose();

    private string PathOf(string name) => Path.Combine(_path, name);
}
