/*
 * Separates the skins that rewarded ads open from those that SkinController draws at random.
 */
namespace Glyphfall.Game.Frame;

public enum UnlockType
{
    Available = 0,
    Locked = 1,
    Ads = 2,
}
