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

    /// <summary>A text that can't be read is set aside, and the owner's current record takes its place.</summary>
    public void Load(IStoragable storagable)
    {
        var text = Preferences.GetString(storagable.Key);
        var type = storagable.StorageData.GetType();
        try
        {
            storagable.StorageData = JsonSerializer.Deserialize(text, type, StorageJson.Default) as StorageData
                ?? throw new JsonException("It holds no record.");
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            var copyKey = storagable.Key + UnreadableSuffix;
            Log.Error($"\"{storagable.Key}\" can't be read, and is kept as \"{copyKey}\": {failure.Message}");
            Preferences.SetString(copyKey, text);
            Save(storagable);
        }
    }
}
