/*
 * Reads and writes the sound and haptic switches, the tutorial counts, and each skin's ad count,
 * unlock flag and selection. A public member takes its key from Keys, fills in any placeholders
 * with Fill, and goes through the store or one of the small private helpers. Switches and flags
 * are kept as 1 or 0, counts as integers, skins and moments as text.
 */
using System.Globalization;

namespace Glyphfall.Game.Frame;

/// <summary>The single values in the preferences. Nothing is cached: every call goes to the store.</summary>
public static class LocalConfig
{
    private const int DrawingTutorialCount = 2;

    public static bool IsSoundEnabled
    {
        get => GetBool(Keys.IsSoundEnabled, fallback: true);
        set => SetBool(Keys.IsSoundEnabled, value);
    }

    public static bool IsHapticEnabled
    {
        get => GetBool(Keys.IsHapticEnabled, fallback: true);
        set => SetBool(Keys.IsHapticEnabled, value);
    }

    /// <summary>Drawing is taught twice, everything else once.</summary>
    public static bool IsTutorialNeeded(LevelMechanicType mechanic)
    {
        // The stored number counts completions. With 1 stored, LineDraw is still taught, as 1 < 2,
        // while any other mechanic is done.
        var completions = Preferences.GetInt(Fill(Keys.IsTutorialNeeded, mechanic));
        return mechanic == LevelMechanicType.LineDraw ? completions < DrawingTutorialCount : completions == 0;
    }

    public static void SetTutorialComplete(LevelMechanicType mechanic) =>
        Increment(Fill(Keys.IsTutorialNeeded, mechanic));

    /// <summary>The rewarded ads watched towards the skin.</summary>
    public static int GetSkinClaimProgress(SkinType skin, SkinPartType part) =>
        Preferences.GetInt(Fill(Keys.SkinClaimProgress, skin, part));

    /// <summary>Counts one more ad.</summary>
    public static void SetSkinClaimProgress(SkinType skin, SkinPartType part) =>
        Increment(Fill(Keys.SkinClaimProgress, skin, part));

    public static bool IsSkinUnlocked(SkinType skin, SkinPartType part) =>
        GetBool(Fill(Keys.UnlockedSkin, skin, part), fallback: false);

    /// <summary>
    /// Locking again writes 0 and keeps the key. The ad count and the selection have keys of their
    /// own and stay as they are.
    /// </summary>
    public static void UnlockSkin(SkinType skin, SkinPartType part, bool unlock) =>
        SetBool(Fill(Keys.UnlockedSkin, skin, part), unlock);

    /// <summary>
    /// Selection is one value for each part, not a flag on each skin, so selecting a skin deselects
    /// the one before it.
    /// </summary>
    public static bool IsSkinSelected(SkinType skin, SkinPartType part) => GetSelectedSkin(part) == skin;

    public static void SelectSkin(SkinType skin, SkinPartType part) =>
        Preferences.SetString(Fill(Keys.SelectedSkin, part), skin.ToString());

    /// <summary>A stored name that is unknown reads as the default skin.</summary>
    public static SkinType GetSelectedSkin(SkinPartType part) =>
        Enum.TryParse(Preferences.GetString(Fill(Keys.SelectedSkin, part)), out SkinType skin) && Enum.IsDefined(skin)
            ? skin
            : SkinType.Default;

    /// <summary>
    /// The fallback covers any text that does not parse as a moment. SetDateTime writes the form
    /// that is read here, so the two must change together.
    /// </summary>
    internal static DateTime GetDateTime(string key, DateTime fallback) =>
        Preferences.GetString(key).TryDeserializeDateTime(out var moment) ? moment : fallback;

    internal static void SetDateTime(string key, DateTime value) => Preferences.SetString(key, value.Serialize());

    /// <summary>
    /// The fallback is passed on as 1 or 0 to match the stored form. Any stored number but 1 reads
    /// as false.
    /// </summary>
    private static bool GetBool(string key, bool fallback) => Preferences.GetInt(key, fallback ? 1 : 0) == 1;

    private static void SetBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    private static void Increment(string key) => Preferences.SetInt(key, Preferences.GetInt(key) + 1);

    /// <summary>
    /// An enum value is formatted as its name, so the Default skin and part turn
    /// "UnlockedSkin{0}_{1}" into "UnlockedSkinDefault_Default".
    /// </summary>
    private static string Fill(string pattern, params ReadOnlySpan<object?> names) =>
        string.Format(CultureInfo.InvariantCulture, pattern, names);

    /// <summary>A placeholder stands for the name of a mechanic, a skin or a skin part.</summary>
    public static class Keys
    {
        /// <summary>
        /// These texts are the stored keys themselves, so changing one cuts players off from the
        /// value saved under it.
        /// </summary>
        public const string IsSoundEnabled = "IsSoundEnabled";
        public const string IsHapticEnabled = "IsHapticEnabled";
        public const string IsTutorialNeeded = "IsTutorialNeeded_{0}";
        public const string SkinClaimProgress = "SkinClaimProgress{0}_{1}";
        public const string UnlockedSkin = "UnlockedSkin{0}_{1}";
        public const string SelectedSkin = "SelectedSkin_{0}";
    }
}
