/*
 * Holds the configured skins and rarities and filters the skins by part, while the current skin
 * comes from the preferences.
 */
namespace Glyphfall.Game.Frame;

public sealed class SkinSettings
{
    public IReadOnlyList<SkinPreset> SkinPresets { get; init; } = [];

    public IReadOnlyList<RarityPreset> RarityPresets { get; init; } = [];

    /// <summary>
    /// Builds a new list in the configured order, so a caller may change it without touching
    /// SkinPresets.
    /// </summary>
    public List<SkinPreset> GetSkinPresets(SkinPartType part) =>
        [.. SkinPresets.Where(preset => preset.SkinPartType == part)];

    public List<SkinType> GetSkins(SkinPartType part) => GetSkinPresets(part).ConvertAll(preset => preset.SkinType);

    public SkinType GetCurrentSkin(SkinPartType part) => LocalConfig.GetSelectedSkin(part);
}
