namespace Glyphfall.Game.Frame;

/// <summary>
/// Reads a record. One that the file lacks is taken from the backup, where the backup has it; on a first run the
/// defaults are stored instead.
/// </summary>
public sealed class LoadStorageDataCommand(IStoragable storagable) : AbstractCommand
{
    [Inject] private readonly Storage _storage = null!;

    public override void Execute()
    {
        var key = storagable.Key;
        if (_storage.HasKey(key))
        {
            _storage.Load(storagable);
        }
        else if (_storage.TryTakeFromBackup(storagable))
        {
            Log.Warning($"\"{key}\" is missing. Using the backup's copy.");
        }
        else
        {
            _storage.Save(storagable);
        }

        OnCompleted(true);
    }

    public sealed class Factory() : Factory<IStoragable, LoadStorageDataCommand>(owner => new(owner));
}
