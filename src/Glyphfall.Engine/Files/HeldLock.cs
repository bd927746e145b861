namespace Glyphfall.Engine;

/// <summary>A lock on a file that <see cref="OwnFolder.TryLockFile"/> took, held until it is disposed of.</summary>
public sealed class HeldLock(FileStream file) : IDisposable
{
    public void Dispose()
    {
        Posix.UnlockAndClose(file.SafeFileHandle);
        file.Dispose();
    }
}
