/*
 * Holds one rarity, as an entry of the RarityPresets in SkinSettings.
 */
namespace Glyphfall.Game.Frame;

public sealed class RarityPreset
{
    public RarityType RarityType { get; init; }
}
