/*
 * Holds the template for positioned sounds, which may be left unset.
 */
namespace Glyphfall.Game.Frame;

public sealed class PoolSettings
{
    /// <summary>Plays positioned sounds.</summary>
    public Template<PooledAudio>? PooledAudio { get; init; }
}
