/*
 * Tags a pooled object with the kind that PooledBehaviour.Prepare stores.
 */
namespace Glyphfall.Game.Frame;

public enum PooledObjectType
{
    FreeOnBattleEnd = 0,
    Save = 1,
}
