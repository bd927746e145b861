namespace Glyphfall.Engine;

/// <summary>The integers and texts that outlive the current run. A value of the other kind reads as absent.</summary>
public static class Preferences
{
    private static PreferenceStore Store => Run.Current.Options.Preferences;

    public static bool HasKey(string key) => Store[key] is not null;

    public static int GetInt(string key, int fallback = 0) => Store[key] is int value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Store[key] as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    /// <summary>For a value that can't be used: takes the backup's, if it held one.</summary>
    public static bool TryRestore(string key) => Store.TryRestore(key);

    public static void DeleteAll() => Store.Clear();
}
