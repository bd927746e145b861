/*
 * Writes the owner's current record through Storage and then reports success, so a save that
 * throws never raises Completed.
 */
namespace Glyphfall.Game.Frame;

public sealed class SaveStorageDataCommand(IStoragable storagable) : AbstractCommand
{
    [Inject] private readonly Storage _storage = null!;

    public override void Execute()
    {
        _storage.Save(storagable);
        OnCompleted(true);
    }

    public sealed class Factory() : Factory<IStoragable, SaveStorageDataCommand>(owner => new(owner));
}
