namespace Glyphfall.Engine;

/// <summary>Preferences that are kept in a file, with the previous good file beside it as a backup.</summary>
public sealed class PreferenceFile : PreferenceStore
{
    private readonly OwnFolder _folder;
    private readonly string _name;
    private readonly Action<LogEntry> _log;
    private readonly BackgroundSaver<KeyValuePair<string, object>[]> _saver;

    /// <summary>What the backup held when the file was read, for values of the file that turn out unusable.</summary>
    private readonly PreferenceStore _backup = new();

    private long _committedRevision;
    private volatile bool _isBackupHeld;
    private bool _hasSaidBackupIsBlocked;

    /// <summary>False while no path leads to the folder, or it is gone, so that what it holds may be lost.</summary>
    private volatile bool _isFolderKept = true;

    /// <param name="folder">Holds the file, which need not exist. Only the caller closes it.</param>
    /// <param name="name">The file's name in the folder.</param>
    /// <param name="log">Is called from other threads too.</param>
    /// <exception cref="IOException">A file is there but can't be read, so a save might destroy it.</exception>
    public PreferenceFile(OwnFolder folder, string name, Action<LogEntry> log)
    {
        _folder = folder;
        _name = name;
        _log = log;
        _saver = new(Write, Report);

        var notes = new List<string>();
        if (TryLoad(name, notes))
        {
            _committedRevision = Revision;
            ReadBackup();
            return;
        }

        var hasBackup = TryLoad(BackupName, notes);
        if (hasBackup || notes.Count > 0)
        {
            var trouble = notes.Count > 0 ? string.Join("; ", notes) : $"{FilePath} is missing";
            log(new LogEntry(LogLevel.Warning, $"{trouble}. Using the {(hasBackup ? "backup" : "defaults")}."));
        }
    }

    public bool IsSaved => _committedRevision == Revision && _saver.IsSaved && _isFolderKept;

    private string FilePath => _folder.PathOf(_name);

    private string BackupName => _name + ".bak";

    private string DraftName => _name + ".new";

    /// <summary>
    /// Once a value has been taken from the backup, the backup stays as it is for the rest of the run: the file that
    /// would take its place lacks that value.
    /// </summary>
    public override bool TryRestore(string key)
    {
        if (_backup[key] is not { } earlier)
        {
            return false;
        }

        _isBackupHeld = true;
        Put(key, earlier);
        return true;
    }

    public override void Commit()
    {
        if (_committedRevision != Revision)
        {
            _committedRevision = Revision;
            _saver.Save([.. Values]);
        }
    }

    /// <summary>The folder's fate is looked at once more, for a folder that was lost after the last save.</summary>
    public override void Flush()
    {
        Commit();
        _saver.Finish();
        NoteFate();
    }

    /// <summary>Only a file is read. Whatever else stands in its place, a link too, is set aside unopened.</summary>
    private bool TryLoad(string name, List<string> notes)
    {
        var kind = _folder.KindOf(name);
        if (kind == PathKind.Missing)
        {
            return false;
        }

        if (kind == PathKind.File && PreferenceJson.TryRead(_folder, name, this))
        {
            return true;
        }

        var aside = _folder.SetAside(name, ".damaged");
        var what = kind == PathKind.File ? "damaged" : $"{PathKinds.Describe(kind)}, not a file,";
        notes.Add($"{_folder.PathOf(name)} is {what} and was set aside as {aside}");
        return false;
    }

    /// <summary>A backup that can't be read is no reason to stop, while the file itself is good.</summary>
    private void ReadBackup()
    {
        try
        {
            if (_folder.KindOf(BackupName) == PathKind.File)
            {
                PreferenceJson.TryRead(_folder, BackupName, _backup);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            _backup.Clear();
        }
    }

    /// <summary>
    /// Only a rename changes the file, so a kill at any moment leaves the old state or the new one. Everything goes
    /// through the folder that was opened, so a folder made later at its path is never written.
    /// </summary>
    private void Write(KeyValuePair<string, object>[] values)
    {
        var text = PreferenceJson.Write(values);
        using (var draft = _folder.CreateScratch(DraftName))
        {
            draft.Write(text.Span);
            draft.Flush(flushToDisk: true);
        }

        // The file becomes the backup unless a value was taken from the backup, which must then stay.
        if (_folder.KindOf(_name) != PathKind.File || _isBackupHeld)
        {
            PutInPlace(reasonForNoBackup: null);
            return;
        }

        // A link there is the game's to replace, as a file is; it leads nowhere that the game writes.
        var backupKind = _folder.KindOf(BackupName);
        if (backupKind is not (PathKind.Missing or PathKind.File or PathKind.Link))
        {
            PutInPlace($"is {PathKinds.Describe(backupKind)}");
            return;
        }

        try
        {
            // The file keeps its name until the draft takes it, so there is always one to read.
            _folder.Remove(BackupName);
            _folder.Link(_name, BackupName);
        }
        catch (Exception failure) when (
            failure is (IOException or UnauthorizedAccessException) and not FolderGoneException)
        {
            // An unchangeable backup, or a file mounted over it, is no reason to lose the save.
            PutInPlace($"can't be replaced ({failure.Message.TrimEnd('.')})");
            return;
        }

        PutInPlace(reasonForNoBackup: null);
    }

    /// <summary>Saving never depends on the backup: where none can be kept, the log says so once.</summary>
    private void PutInPlace(string? reasonForNoBackup)
    {
        _folder.Rename(DraftName, _name);
        if (reasonForNoBackup is not null && !_hasSaidBackupIsBlocked)
        {
            _hasSaidBackupIsBlocked = true;
            var note = $"{_folder.PathOf(BackupName)} {reasonForNoBackup}, so no backup can be kept.";
            _log(new LogEntry(LogLevel.Warning, note));
        }

        NoteFate();
    }

    /// <summary>
    /// A folder moved away, or covered by another, is saved on into where it is. One that no path leads to any more
    /// may lose all that it holds, as a disk in memory does once unmounted, so nothing counts as saved while it is so.
    /// The log names each fate once.
    /// </summary>
    private void NoteFate()
    {
        FolderFate fate;
        try
        {
            fate = _folder.Fate();
        }
        catch (IOException)
        {
            return;
        }

        _isFolderKept = fate is not (FolderFate.Unreachable or FolderFate.Deleted);
        if (fate == FolderFate.InPlace || !_folder.IsFirstToTell(fate))
        {
            return;
        }

        var folder = $"The folder {_folder.Path}";
        const string SavingOn = "the game goes on saving in it";
        _log(fate switch
        {
            FolderFate.Moved => new(LogLevel.Warning, $"{folder} has been moved to {_folder.CurrentPath}; {SavingOn}."),
            FolderFate.Covered => new(
                LogLevel.Warning, $"{folder} has been covered by another folder at its path; {SavingOn}."),
            FolderFate.Unreachable => new(
                LogLevel.Error,
                $"{folder} can be reached by no path any more, as when its disk is unmounted, "
                + "so what is saved in it may be lost."),
            _ => new(LogLevel.Error, new FolderGoneException(_folder.Path).Message),
        });
    }

    /// <summary>A deleted folder can't come back, so that failure promises nothing more, and is told once.</summary>
    private void Report(Exception failure)
    {
        if (failure is not FolderGoneException)
        {
            _log(new LogEntry(LogLevel.Error, $"Can't save {FilePath}, and will try again: {failure.Message}"));
        }
        else if (_folder.IsFirstToTell(FolderFate.Deleted))
        {
            _log(new LogEntry(LogLevel.Error, failure.Message));
        }
    }
}
