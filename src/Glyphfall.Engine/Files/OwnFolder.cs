using Microsoft.Win32.SafeHandles;

namespace Glyphfall.Engine;

/// <summary>
/// A folder that the game keeps its files in, opened once and then reached only through its handle. Every name in it
/// is opened, made, renamed and removed there, so a folder that takes the old one's path later never gets a file, and
/// no name is too long however deep the folder lies. A link in it is never followed, and a file is judged by the
/// handle that was opened, never by a look at the path before: nothing can be swapped in between.
/// </summary>
public sealed class OwnFolder : IDisposable
{
    /// <summary>A leftover put back as fast as it is removed would keep a file from being made for ever.</summary>
    private const int MostTries = 8;

    private readonly SafeFileHandle _handle;
    private readonly string _identity;
    private int _toldFates;

    /// <summary>Numbers the probes, named after the game and the process, so that none is the player's.</summary>
    private int _probes;

    private OwnFolder(string path, SafeFileHandle handle)
    {
        Path = path;
        _handle = handle;
        _identity = Posix.FactsOf(handle).Identity;
    }

    /// <summary>The path that it was opened by, for the log.</summary>
    public string Path { get; }

    /// <summary>Opens the folder, through any links on the way to it: the player may keep it where they like.</summary>
    /// <exception cref="DirectoryNotFoundException">Nothing is there.</exception>
    /// <exception cref="IOException">Anything but a folder is there, or it can't be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static OwnFolder Open(string path)
    {
        if (!Posix.IsAvailable)
        {
            throw new IOException("the game keeps its files only on Linux.");
        }

        var fullPath = System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(path));
        var (handle, error) = Posix.OpenFolder(fullPath);
        if (handle is null)
        {
            throw error == Posix.NoSuchEntry
                ? new DirectoryNotFoundException($"the folder {fullPath} is missing.")
                : Failure(fullPath, error);
        }

        return new OwnFolder(fullPath, handle);
    }

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>
    /// Whether this process now has the folder to itself, until it lets go of it. The lock is on the folder, which
    /// nobody can swap under the game, and the system lets go of it when the process ends however it ends.
    /// </summary>
    /// <returns>None where the file system can't lock a folder, as one that locks only what is open to write.</returns>
    /// <exception cref="IOException">The folder can't be locked.</exception>
    public bool? TryLock() => Posix.TryLock(_handle) switch
    {
        0 => true,
        Posix.WouldBlock => false,
        Posix.BadDescriptor or Posix.NoLocks or Posix.NotSupported => null,
        var error => throw Failure(Path, error),
    };

    /// <summary>
    /// Locks a file of the folder's, made where it is missing and never written. A network file system passes such a
    /// lock on to its server, as it never does a folder's.
    /// </summary>
    /// <returns>The lock, held until it is disposed of; none when another process holds it.</returns>
    /// <exception cref="NotOwnFileException">Anything but a file of its own is there.</exception>
    /// <exception cref="IOException">It can't be opened or locked.</exception>
    public HeldLock? TryLockFile(string name)
    {
        var file = OpenToWrite(name);
        var error = Posix.TryLock(file.SafeFileHandle);
        if (error == 0)
        {
            return new HeldLock(file);
        }

        file.Dispose();
        return error == Posix.WouldBlock ? null : throw Failure(PathOf(name), error);
    }

    /// <summary>Where the system says that the folder is now; none where it can't say.</summary>
    public string? CurrentPath
    {
        get
        {
            try
            {
                return Posix.PathOf(_handle);
            }
            catch (IOException)
            {
                return null;
            }
        }
    }

    /// <summary>
    /// What has become of the folder since it was opened. A path is named as its new one only once it leads to this
    /// very folder, and a deletion is told by what the system answers, since some file systems keep a deleted folder's
    /// count of names: a new name can't be made in it. A path that can't be looked at tells nothing, so the folder
    /// counts as in place.
    /// </summary>
    /// <exception cref="IOException">The system can't say what the handle is.</exception>
    public FolderFate Fate()
    {
        if (Posix.FactsOf(_handle).Links == 0)
        {
            return FolderFate.Deleted;
        }

        var (canTell, atPath) = LookAt(Path);
        if (!canTell || atPath?.Identity == _identity)
        {
            return FolderFate.InPlace;
        }

        var now = CurrentPath;
        if (now is not null && now != Path && LookAt(now).Facts?.Identity == _identity)
        {
            return FolderFate.Moved;
        }

        if (TryMakeName() == Posix.NoSuchEntry)
        {
            return FolderFate.Deleted;
        }

        // The system still names the old path, which leads elsewhere: something has been mounted over it.
        return now == Path && atPath?.Kind == PathKind.Folder ? FolderFate.Covered : FolderFate.Unreachable;
    }

    /// <summary>
    /// True for the first of the folder's writers to find it so, which then tells the log for all of them: the log
    /// says each fate once.
    /// </summary>
    public bool IsFirstToTell(FolderFate fate)
    {
        var bit = 1 << (int)fate;
        return (Interlocked.Or(ref _toldFates, bit) & bit) == 0;
    }

    /// <summary>What stands under the name, a link as itself.</summary>
    /// <exception cref="IOException">The system can't tell, which never means that nothing is there.</exception>
    public PathKind KindOf(string name) => Posix.FactsAt(_handle, name, PathOf(name))?.Kind ?? PathKind.Missing;

    /// <summary>
    /// Proves that a new file can be made in the folder, and so every other, by making one under a name that begins
    /// with the game's own and that nothing had, and removing only that one.
    /// </summary>
    /// <exception cref="IOException">No file can be made in it.</exception>
    public void Probe()
    {
        var error = TryMakeName();
        if (error == Posix.NoSuchEntry)
        {
            throw IsDeleted ? new FolderGoneException(Path) : new IOException("no file can be made in it.");
        }

        if (error != 0)
        {
            throw Posix.Failure(error, "no file can be made in it");
        }
    }

    /// <summary>Opens a file to read it. Anything else is refused, once opened without waiting.</summary>
    /// <exception cref="FileNotFoundException">Nothing is there.</exception>
    /// <exception cref="IOException">Anything but a file is there, or it can't be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public FileStream OpenToRead(string name) =>
        new(OpenFile(name, Posix.OpenFlags.ReadOnly, isInPlace: false), FileAccess.Read, bufferSize: 0);

    /// <summary>
    /// Opens a file to keep writing it in place, or makes it when there is none. One with another name as well, a
    /// hard link, is refused: what is written would show elsewhere, perhaps outside the folder.
    /// </summary>
    /// <exception cref="IOException">Anything but a file of its own is there, or it fails to open.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be written.</exception>
    public FileStream OpenToWrite(string name)
    {
        var flags = Posix.OpenFlags.ReadWrite | Posix.OpenFlags.Create;
        return new(OpenFile(name, flags, isInPlace: true), FileAccess.ReadWrite, bufferSize: 0);
    }

    /// <summary>
    /// Makes a new file for a draft or a probe. A file, a link or a pipe left behind under its name is removed first,
    /// and a folder is set aside with all that it holds, so the file is always a new one of the game's own.
    /// </summary>
    /// <exception cref="IOException">The file can't be made.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder takes no new files.</exception>
    public FileStream CreateScratch(string name)
    {
        var flags = Posix.OpenFlags.WriteOnly | Posix.OpenFlags.Create | Posix.OpenFlags.Exclusive;
        for (var tries = 1; ; tries++)
        {
            var (handle, error) = Posix.OpenAt(_handle, name, flags);
            if (handle is not null)
            {
                return new(handle, FileAccess.Write, bufferSize: 0);
            }

            // Where the folder still stands, the system's "no such entry" means that it takes no new files, as /proc.
            if (error == Posix.NoSuchEntry)
            {
                throw IsDeleted ? new FolderGoneException(Path) : new IOException("no file can be made in it.");
            }

            if (error != Posix.Exists || tries == MostTries)
            {
                throw Refused(name, error);
            }

            if (KindOf(name) == PathKind.Folder)
            {
                SetAside(name, ".damaged");
            }
            else
            {
                Remove(name);
            }
        }
    }

    /// <summary>Gives the entry the first free name of its own with the ending, and says which.</summary>
    /// <exception cref="IOException">It can't be renamed.</exception>
    public string SetAside(string name, string ending)
    {
        for (var number = 1; ; number++)
        {
            var aside = name + ending + (number == 1 ? "" : $"-{number}");
            var error = Posix.RenameAt(_handle, name, aside, isReplacing: false);
            if (error == Posix.InvalidArgument)
            {
                error = RenameWithoutReplacing(name, aside);
            }

            if (error == 0)
            {
                return aside;
            }

            if (error != Posix.Exists)
            {
                throw Failure(PathOf(name), error);
            }
        }
    }

    /// <summary>Renames in one step, so that a reader finds the old file under the name or the new one.</summary>
    /// <exception cref="IOException">It can't be renamed.</exception>
    public void Rename(string from, string to) => Check(Posix.RenameAt(_handle, from, to), to);

    /// <summary>Gives a file a second name in the folder, and a link there is given one itself, never followed.</summary>
    /// <exception cref="IOException">It can't be given, as on a disk that knows only one name to a file.</exception>
    public void Link(string from, string to) => Check(Posix.LinkAt(_handle, from, to), to);

    /// <summary>Removes what has the name, but never a folder; a missing one is no failure.</summary>
    /// <exception cref="IOException">It can't be removed.</exception>
    public void Remove(string name)
    {
        var error = Posix.RemoveAt(_handle, name);
        Check(error == Posix.NoSuchEntry ? 0 : error, name);
    }

    public void Dispose() => Posix.UnlockAndClose(_handle);

    private bool IsDeleted => Fate() == FolderFate.Deleted;

    /// <summary>What stands at the path; none for nothing, and a failed look tells that it can't tell.</summary>
    private static (bool CanTell, HandleFacts? Facts) LookAt(string path)
    {
        try
        {
            return (true, Posix.FactsOf(path));
        }
        catch (IOException)
        {
            return (false, null);
        }
    }

    /// <summary>Makes a new file of the game's own in the folder, and removes it again.</summary>
    /// <returns>0, or the system's error number.</returns>
    private int TryMakeName()
    {
        var flags = Posix.OpenFlags.WriteOnly | Posix.OpenFlags.Create | Posix.OpenFlags.Exclusive;
        for (var tries = 1; ; tries++)
        {
            var name = $".glyphfall-probe-{Environment.ProcessId}-{Interlocked.Increment(ref _probes)}";
            var (handle, error) = Posix.OpenAt(_handle, name, flags);
            if (handle is null)
            {
                if (error != Posix.Exists || tries == MostTries)
                {
                    return error;
                }

                continue;
            }

            // Only the file made here goes, never one that has taken its name meanwhile.
            using (handle)
            {
                if (Posix.FactsAt(_handle, name, PathOf(name))?.Identity == Posix.FactsOf(handle).Identity)
                {
                    Posix.RemoveAt(_handle, name);
                }
            }

            return 0;
        }
    }

    /// <summary>
    /// For a file system that can't be told not to replace in a rename, as some network ones: a file is given the new
    /// name as well, which fails where that is taken, and then loses its old one. A folder has one name only, so it is
    /// renamed once a look finds the new name free; a folder made under that name in between would be replaced.
    /// </summary>
    /// <returns>0, or the system's error number: <see cref="Posix.Exists"/> where the new name is taken.</returns>
    private int RenameWithoutReplacing(string from, string to)
    {
        if (KindOf(from) != PathKind.Folder)
        {
            var error = Posix.LinkAt(_handle, from, to);
            if (error == 0)
            {
                return Posix.RemoveAt(_handle, from);
            }

            // A disk that knows one name to a file only.
            if (error is not (Posix.NotPermitted or Posix.NotSupported))
            {
                return error;
            }
        }

        return KindOf(to) == PathKind.Missing ? Posix.RenameAt(_handle, from, to) : Posix.Exists;
    }

    private static Exception Failure(string path, int error) => error switch
    {
        Posix.NotPermitted or Posix.AccessDenied => new UnauthorizedAccessException(Posix.Failure(error, path).Message),
        Posix.NoSuchEntry => new FileNotFoundException("it is missing.", path),
        _ => Posix.Failure(error, path),
    };

    /// <summary>Opens without following a link or waiting on a pipe, then asks the handle what was opened.</summary>
    private SafeFileHandle OpenFile(string name, Posix.OpenFlags flags, bool isInPlace)
    {
        var (handle, error) = Posix.OpenAt(_handle, name, flags);
        if (handle is null)
        {
            // A link, a folder opened to write and a socket fail to open, each with an error of its own.
            var kind = KindOf(name);
            throw kind is PathKind.File or PathKind.Missing ? Refused(name, error) : Refused(kind);
        }

        var facts = Posix.FactsOf(handle);
        if (facts.Kind != PathKind.File || (isInPlace && facts.Links > 1))
        {
            handle.Dispose();
            throw facts.Kind != PathKind.File
                ? Refused(facts.Kind)
                : new NotOwnFileException("has another name as well, so the game doesn't write it");
        }

        return handle;
    }

    private static NotOwnFileException Refused(PathKind kind) => new(PathKinds.Refusal(kind));

    /// <summary>Nothing can be made in a deleted folder, and the system says only that nothing is there.</summary>
    private Exception Refused(string name, int error) =>
        error == Posix.NoSuchEntry && IsDeleted ? new FolderGoneException(Path) : Failure(PathOf(name), error);

    private void Check(int error, string name)
    {
        if (error != 0)
        {
            throw Refused(name, error);
        }
    }
}
