/*
 * Keys the live effects in ParticlesManager; emitting a type without one does nothing.
 */
namespace Glyphfall.Game.Frame;

public enum ParticleType
{
    TargetCollect = 0,
    CurrencyCollect = 1,
    ResultConfetti = 2,
    Stickman = 3,
    CannonShot = 4,
    LetterDestroy = 5,
    Portal_blue = 6,
    Portal_orange = 7,
    OpenMechanicItem = 8,
}
