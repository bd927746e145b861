using System.Text.Json;

namespace Glyphfall.Game.Frame;

/// <summary>Turns records into texts in the preferences, and back.</summary>
public sealed class Storage
{
    /// <summary>Added to a record's key, it names the copy of a text that could not be read.</summary>
    public const string UnreadableSuffix = ".unreadable";

    public bool HasKey(string key) => Preferences.HasKey(key);

    public void Save(IStoragable storagable)
    {
        var record = storagable.StorageData;
        Preferences.SetString(storagable.Key, JsonSerializer.Serialize(record, record.GetType(), StorageJson.Default));
    }

    /// <summary>
    /// A text that can't be read is set aside. The backup's copy takes its place when that one can be read, and the
    /// owner's current record otherwise.
    /// </summary>
    public void Load(IStoragable storagable)
    {
        var key = storagable.Key;
        var text = Preferences.GetString(key);
        if (TryRead(storagable, text) is not { } failure)
        {
            return;
        }

        var copyKey = key + UnreadableSuffix;
        Preferences.SetString(copyKey, text);

        // The reader's message quotes the record, and so whatever the file holds.
        var reason = LogText.Cut(failure.Message, LogText.MostInMessage);
        if (TryTakeFromBackup(storagable))
        {
            Log.Warning($"\"{key}\" can't be read, and is kept as \"{copyKey}\": {reason} Using the backup's copy.");
            return;
        }

        Log.Error($"\"{key}\" can't be read, and is kept as \"{copyKey}\": {reason}");
        Save(storagable);
    }

    /// <summary>Makes the backup's copy of the record the owner's, when there is one that can be read.</summary>
    public bool TryTakeFromBackup(IStoragable storagable) =>
        Preferences.TryRestore(storagable.Key) && TryRead(storagable, Preferences.GetString(storagable.Key)) is null;

    /// <summary>Gives the reason when the text can't be read, and none when it has become the owner's record.</summary>
    private static Exception? TryRead(IStoragable storagable, string text)
    {
        try
        {
            storagable.StorageData =
                JsonSerializer.Deserialize(text, storagable.StorageData.GetType(), StorageJson.Default) as StorageData
                ?? throw new JsonException("It holds no record.");
            return null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return failure;
        }
    }
}
