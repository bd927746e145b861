namespace Glyphfall.Desktop;

/// <summary>The folder that holds the player's data, locked so that a second copy can't save over this one.</summary>
internal sealed class DataFolder : IDisposable
{
    // The lock is on the folder itself, which no rename, deletion or new file in it can take away.
    private readonly OwnFolder _folder;

    /// <exception cref="HostException">The folder can't be made, read or written, or another copy has it.</exception>
    public DataFolder(string path)
    {
        OwnFolder? folder = null;
        try
        {
            Directory.CreateDirectory(path);
            folder = OwnFolder.Open(path);
            if (!folder.TryLock())
            {
                throw new HostException($"Another copy is already running on the data folder \"{path}\".");
            }

            // Every name is made through the folder, so one new file proves them all, however long the folder's path.
            folder.CreateScratch(".probe").Dispose();
            folder.Remove(".probe");
            Preferences = new PreferenceFile(folder, "preferences.json", Terminal.Log);
            _folder = folder;
        }
        catch (Exception failure)
        {
            folder?.Dispose();
            if (failure is IOException or UnauthorizedAccessException or ArgumentException)
            {
                throw new HostException($"Can't use the data folder \"{path}\": {failure.Message}");
            }

            throw;
        }
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Glyphfall");

    public PreferenceFile Preferences { get; }

    public void Dispose() => _folder.Dispose();
}
