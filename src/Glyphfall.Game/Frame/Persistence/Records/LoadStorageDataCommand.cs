namespace Glyphfall.Game.Frame;

/// <summary>Reads a record. On a first run it stores the defaults instead.</summary>
public sealed class LoadStorageDataCommand(IStoragable storagable) : AbstractCommand
{
    [Inject] private readonly Storage _storage = null!;

    public override void Execute()
    {
        if (_storage.HasKey(storagable.Key))
        {
            _storage.Load(storagable);
        }
        else
        {
            _storage.Save(storagable);
        }

        OnCompleted(true);
    }

    public sealed class Factory() : Factory<IStoragable, LoadStorageDataCommand>(owner => new(owner));
}
