namespace Glyphfall.Content;

/// <summary>The smallest piece of a sound: one tone or one band of noise, under an envelope.</summary>
internal abstract record Layer(float Level, Envelope Envelope)
{
    /// <summary>Seconds from the beginning of the sound.</summary>
    public float Start { get; init; }

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Side { get; init; }

    public float End => Start + Envelope.Length;

    /// <inheritdoc cref="Waveform"/>
    public void AddTo(Span<Vector2> frames, double start, double step)
    {
        var first = (int)Math.Clamp(Math.Ceiling((Start - start) / step), 0, frames.Length);
        var end = (int)Math.Clamp(Math.Ceiling((End - start) / step), 0, frames.Length);
        if (first < end)
        {
            Render(frames[first..end], start - Start + (first * step), step, Level * Stereo.Pan(Side));
        }
    }

    /// <summary>Adds frames that all lie within the layer, from <paramref name="age"/> seconds in.</summary>
    protected abstract void Render(Span<Vector2> frames, double age, double step, Vector2 gain);
}
