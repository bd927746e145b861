/*
 * Grades skins and rarity presets; one left unset is Common, the zero value.
 */
namespace Glyphfall.Game.Frame;

public enum RarityType
{
    Common = 0,
    Vip = 100,
}
