/*
 * Scales an object by a factor; in GameLetter repeated calls multiply.
 */
namespace Glyphfall.Game.Gameplay;

public interface IScalable
{
    void ApplyScaleFactor(float factor);
}
