namespace Glyphfall.Tests;

/// <summary>An empty directory that lasts as long as one test.</summary>
internal sealed class ScratchDirectory : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("glyphfall-").FullName;

    private OwnFolder? _folder;

    /// <summary>The directory as the game's own folder, as a host opens it: opened when first asked for.</summary>
    public OwnFolder Folder => _folder ??= OwnFolder.Open(Path);

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        _folder?.Dispose();
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The test left a file that can't be removed as it stands.
            Unchangeable.Release(Path);
            Directory.Delete(Path, recursive: true);
        }
    }
}
