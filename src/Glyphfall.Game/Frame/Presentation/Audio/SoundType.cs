/*
 * Names the sounds that AudioManager can be asked for; the first SoundSetup of that type answers,
 * and a type without one stays silent.
 */
namespace Glyphfall.Game.Frame;

public enum SoundType
{
    Click = 0,
    OnLetterType = 1,
    OnSpaceType = 2,
    OnBackSpaceType = 3,
    OnDiamondTake = 4,
    OnLevelWin = 5,
    OnLevelLose = 6,
    OnStickmanKill = 7,
    OnDrawingStart = 8,
    OnDrawingMid = 9,
    OnDrawingTail = 10,
    BackgroundMusic = 11,
    OnLevelStart = 12,
    ScoreCollectable = 13,
    OnTrampolineCollision = 14,
    OnDestroyableCollision = 15,
}
