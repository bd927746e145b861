namespace Glyphfall.Game.Frame;

/// <summary>The owner of a stored record.</summary>
public interface IStoragable
{
    /// <summary>The record's key in the preferences.</summary>
    string Key { get; }

    StorageData StorageData { get; set; }
}
