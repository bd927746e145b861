namespace Glyphfall.Engine;

/// <summary>A lock on a file that <see cref="OwnFolder.TryLockFile"/> took, held until it is disposed of.</summary>
public sealed class HeldLock(FileStream file) : IDisposable
{
    /// <summary>
    /// Lets go of the lock before the file: a program being started meanwhile holds a copy of the handle for a
    /// moment, and would hold the lock as long.
    /// </summary>
    public void Dispose()
    {
        if (!file.SafeFileHandle.IsClosed)
        {
            Posix.Unlock(file.SafeFileHandle);
        }

        file.Dispose();
    }
}
