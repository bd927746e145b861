namespace Glyphfall.Game.Frame;

/// <summary>Holds a record, and saves or loads it before the call returns.</summary>
public abstract class StorageObject(StorageData defaults) : IStoragable
{
    [Inject] private readonly LoadStorageDataCommand.Factory _loadCommandFactory = null!;
    [Inject] private readonly SaveStorageDataCommand.Factory _saveCommandFactory = null!;

    public virtual StorageData StorageData { get; set; } = defaults;

    public abstract string Key { get; }

    public void Save() => Execute(_saveCommandFactory.Create(this));

    /// <summary>Reads the stored record, or stores the current one when there is none.</summary>
    public void Load() => Execute(_loadCommandFactory.Create(this));

    protected virtual void OnComplete(ICommand command, bool result) => command.Completed -= OnComplete;

    private void Execute(AbstractCommand command)
    {
        command.Completed += OnComplete;
        command.Execute();
    }
}

/// <summary>Holds a <typeparamref name="T"/>, at its defaults until the first load.</summary>
public abstract class StorageObject<T>() : StorageObject(new T())
    where T : StorageData, new()
{
    public override string Key => typeof(T).FullName!;

    /// <summary>A load replaces the record, so don't keep it. None only if somebody assigned another type.</summary>
    public T ConcreteData => (StorageData as T)!;
}
