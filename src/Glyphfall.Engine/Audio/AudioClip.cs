namespace Glyphfall.Engine;

/// <summary>
/// A sound as a function of time. It stores no samples: the mixer asks for the few milliseconds that it needs next.
/// So a clip of any length costs nothing until it is heard, plays at any pitch, and can be shared between runs.
/// </summary>
public sealed class AudioClip(string name, float length, Waveform waveform)
{
    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length > 0
        ? length
        : throw new ArgumentOutOfRangeException(nameof(length), length, $"The clip \"{name}\" needs a length.");

    public Waveform Waveform { get; } = waveform;

    public override string ToString() => Name;
}
