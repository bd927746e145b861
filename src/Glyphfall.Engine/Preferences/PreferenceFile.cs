namespace Glyphfall.Engine;

/// <summary>Preferences that are kept in a file, with the previous good file beside it as a backup.</summary>
public sealed class PreferenceFile : PreferenceStore
{
    private readonly string _path;
    private readonly Action<LogEntry> _log;
    private readonly BackgroundSaver<KeyValuePair<string, object>[]> _saver;

    /// <summary>What the backup held when the file was read, for values of the file that turn out unusable.</summary>
    private readonly PreferenceStore _backup = new();

    /// <summary>The folder that the file was read from, so that none made later in its place is written.</summary>
    private readonly string? _folderIdentity;

    private long _committedRevision;
    private volatile bool _isBackupHeld;
    private bool _hasSaidBackupIsBlocked;

    /// <param name="path">The file need not exist, but its folder must.</param>
    /// <param name="log">Is called from other threads too.</param>
    /// <exception cref="IOException">A file is there but can't be read, so a save might destroy it.</exception>
    public PreferenceFile(string path, Action<LogEntry> log)
    {
        _path = path;
        _log = log;
        _folderIdentity = PathKinds.IdentityOf(Folder);
        _saver = new(Write, failure =>
            log(new LogEntry(LogLevel.Error, $"Can't save {path}, and will try again: {failure.Message}")));

        var notes = new List<string>();
        if (TryLoad(path, notes))
        {
            _committedRevision = Revision;
            ReadBackup();
            return;
        }

        var hasBackup = TryLoad(BackupPath, notes);
        if (hasBackup || notes.Count > 0)
        {
            var trouble = notes.Count > 0 ? string.Join("; ", notes) : $"{path} is missing";
            log(new LogEntry(LogLevel.Warning, $"{trouble}. Using the {(hasBackup ? "backup" : "defaults")}."));
        }
    }

    public bool IsSaved => _committedRevision == Revision && _saver.IsSaved;

    private string BackupPath => _path + ".bak";

    private string Folder => Path.GetDirectoryName(_path) ?? "";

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

    public override void Flush()
    {
        Commit();
        _saver.Finish();
    }

    /// <summary>Only a file is read. Whatever else stands in its place is set aside, unopened.</summary>
    private bool TryLoad(string path, List<string> notes)
    {
        var kind = PathKinds.Of(path);
        if (kind == PathKind.Missing)
        {
            return false;
        }

        if (kind == PathKind.File && PreferenceJson.TryRead(path, this))
        {
            return true;
        }

        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++)
        {
            aside = $"{path}.damaged-{number}";
        }

        if (kind == PathKind.Folder)
        {
            Directory.Move(path, aside);
        }
        else
        {
            File.Move(path, aside);
        }

        var what = kind == PathKind.File ? "damaged" : $"{PathKinds.Describe(kind)}, not a file,";
        notes.Add($"{path} is {what} and was set aside as {Path.GetFileName(aside)}");
        return false;
    }

    /// <summary>A backup that can't be read is no reason to stop, while the file itself is good.</summary>
    private void ReadBackup()
    {
        try
        {
            if (PathKinds.Of(BackupPath) == PathKind.File)
            {
                PreferenceJson.TryRead(BackupPath, _backup);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            _backup.Clear();
        }
    }

    /// <summary>Only a rename changes the file, so a kill at any moment leaves the old state or the new one.</summary>
    private void Write(KeyValuePair<string, object>[] values)
    {
        // Deleted while the game ran, it may since have been made again by another copy, which has it now.
        if (PathKinds.IdentityOf(Folder) != _folderIdentity)
        {
            throw new IOException($"The folder {Folder} has been deleted, so nothing more is saved in it.");
        }

        var draftPath = _path + ".new";
        using (var draft = OwnFiles.CreateScratch(draftPath))
        {
            draft.Write(PreferenceJson.Write(values).Span);
            draft.Flush(flushToDisk: true);
        }

        // The file becomes the backup unless a value was taken from the backup, which must then stay.
        if (PathKinds.Of(_path) != PathKind.File || _isBackupHeld)
        {
            PutInPlace(draftPath, reasonForNoBackup: null);
            return;
        }

        var backupKind = PathKinds.Of(BackupPath);
        if (backupKind is not (PathKind.Missing or PathKind.File))
        {
            PutInPlace(draftPath, $"is {PathKinds.Describe(backupKind)}");
            return;
        }

        try
        {
            File.Replace(draftPath, _path, BackupPath);
        }
        catch (Exception failure) when (
            failure is IOException or UnauthorizedAccessException && PathKinds.Of(draftPath) == PathKind.File)
        {
            // An unchangeable backup, or a file mounted over it, is no reason to lose the save.
            PutInPlace(draftPath, $"can't be replaced ({failure.Message.TrimEnd('.')})");
        }
    }

    /// <summary>Saving never depends on the backup: where none can be kept, the log says so once.</summary>
    private void PutInPlace(string draftPath, string? reasonForNoBackup)
    {
        // This replaces a link that leads nowhere, rather than writing where it points.
        File.Move(draftPath, _path, overwrite: true);
        if (reasonForNoBackup is not null && !_hasSaidBackupIsBlocked)
        {
            _hasSaidBackupIsBlocked = true;
            _log(new LogEntry(LogLevel.Warning, $"{BackupPath} {reasonForNoBackup}, so no backup can be kept."));
        }
    }
}
