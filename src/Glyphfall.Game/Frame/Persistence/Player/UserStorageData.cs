using System.Text.Json;
using System.Text.Json.Serialization;

// The namespace is part of the record's key in the preferences.
namespace Project.Meta;

public sealed class UserStorageData : StorageData, IJsonOnDeserialized
{
    /// <summary>The highest level index: one that leaves room for the next win.</summary>
    public const int MaxLevelIndex = int.MaxValue - 1;

    public int LevelIndex { get; set; }

    public int MoneyCount { get; set; }

    /// <summary>Play writes neither, so a record that holds one is damaged, and its backup may be better.</summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        if (LevelIndex is < 0 or > MaxLevelIndex)
        {
            throw new JsonException($"Its {nameof(LevelIndex)}, {LevelIndex}, is out of range.");
        }

        if (MoneyCount < 0)
        {
            throw new JsonException($"Its {nameof(MoneyCount)}, {MoneyCount}, is out of range.");
        }
    }
}
