namespace Glyphfall.Game.Frame;

/// <summary>The clips that answer one type of request.</summary>
public sealed class SoundSetup(SoundType audioType, IReadOnlyList<AudioClip>? clips)
{
    private int _audioIndex;

    public SoundType AudioType { get; } = audioType;

    /// <summary>Plays the clips in order, in place of picking one at random.</summary>
    public bool IsQueueAudio { get; init; }

    public AudioClip? GetAudio()
    {
        if (clips is not { Count: > 0 })
        {
            return null;
        }

        return IsQueueAudio ? clips[_audioIndex++ % clips.Count] : clips.RandomElement();
    }

    public void Reset() => _audioIndex = 0;
}
