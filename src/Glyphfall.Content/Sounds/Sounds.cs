/*
 * Ties each sound request to its clips and builds the objects that play them. Manager pairs a
 * fresh set of setups with two audio sources, and PooledAudio builds a separate object around a
 * positioned source. In Setups, a request may have one clip or several; only the gems and the
 * trampoline are marked as queues, so the order of their clips matters.
 */
namespace Glyphfall.Content;

/// <summary>Which clips answer which request, and the objects that play them.</summary>
public static class Sounds
{
    public static SceneObject Manager()
    {
        // Music has its own source because looping is set per source, and effects must not repeat.
        var effects = new AudioSource();
        var music = new AudioSource { Loops = true };

        // Both sources have the same type, so swapping them here would still compile, yet send
        // effects to the looping one.
        return new SceneObject(nameof(AudioManager))
        {
            new AudioManager(Setups(), effects, music),
            new SceneObject("Effects") { effects },
            new SceneObject("Music") { music },
        };
    }

    public static SceneObject PooledAudio()
    {
        var source = new AudioSource { IsPositioned = true };

        // The component and the scene object need the same source.
        return new SceneObject(nameof(PooledAudio)) { source, new PooledAudio(source) };
    }

    /// <summary>Made anew for each run, since a setup remembers its place in its queue. The clips are shared.</summary>
    public static SoundSetup[] Setups() =>
    [
        new(SoundType.Click, [SoundEffects.Click]),
        new(SoundType.OnLetterType, SoundEffects.Letters),
        new(SoundType.OnSpaceType, [SoundEffects.Space]),
        new(SoundType.OnBackSpaceType, [SoundEffects.Backspace]),
        new(SoundType.OnDiamondTake, SoundEffects.Gems) { IsQueueAudio = true },
        new(SoundType.OnLevelWin, [SoundEffects.Win]),
        new(SoundType.OnLevelLose, [SoundEffects.Lose]),
        new(SoundType.OnStickmanKill, [SoundEffects.Stickman]),
        new(SoundType.OnDrawingStart, [SoundEffects.PencilDown]),
        new(SoundType.OnDrawingMid, SoundEffects.PencilStrokes),
        new(SoundType.OnDrawingTail, [SoundEffects.PencilUp]),
        new(SoundType.BackgroundMusic, [Music.Loop]),
        new(SoundType.OnLevelStart, [SoundEffects.Start]),
        new(SoundType.ScoreCollectable, [SoundEffects.Coin]),
        new(SoundType.OnTrampolineCollision, SoundEffects.Boings) { IsQueueAudio = true },
        new(SoundType.OnDestroyableCollision, [SoundEffects.Shatter]),
    ];
}
