// The namespace is part of the record's key in the preferences.
namespace Project.Meta;

public sealed class UserStorageData : StorageData
{
    public int LevelIndex { get; set; }

    public int MoneyCount { get; set; }
}
