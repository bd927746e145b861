namespace Glyphfall.Game.Frame;

/// <summary>A sound at a place in the world. It returns to the pool when its clip has ended.</summary>
public sealed class PooledAudio(AudioSource source) : PooledBehaviour
{
    public AudioSource Source { get; } = source;

    public void Setup(AudioClip clip, float pitch)
    {
        Source.Clip = clip;
        Source.Pitch = pitch;
        FreeTimeout = clip.Length;
        Source.Play();
    }

    // The last clip's length would otherwise time the next use too, and cut a longer clip short.
    public override void BeforeReturnToPool() => FreeTimeout = 0;
}
