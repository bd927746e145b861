namespace Glyphfall.Content;

/// <summary>
/// A band of noise, about <paramref name="Width"/> hertz wide. It is a sine whose level wanders at random, which
/// unlike a filter needs no memory of earlier samples.
/// </summary>
internal sealed record Noise(float Hertz, float Width, float Level, Envelope Envelope) : Layer(Level, Envelope)
{
    private static readonly float[] Heights = DrawHeights(count: 4096);

    protected override void Render(Span<Vector2> frames, double age, double step, Vector2 gain)
    {
        foreach (ref var frame in frames)
        {
            // Starting the walk at the pitch gives every band a stretch of its own.
            var wander = HeightAt(Hertz + (age * Width));
            frame += gain * (wander * (float)Math.Sin(Math.Tau * Hertz * age) * Envelope.At(age));
            age += step;
        }
    }

    private static float HeightAt(double place)
    {
        var index = (int)place;
        var share = (float)(place - index);
        var eased = share * share * (3 - (2 * share));
        return float.Lerp(Heights[index % Heights.Length], Heights[(index + 1) % Heights.Length], eased);
    }

    private static float[] DrawHeights(int count)
    {
        var random = new RandomStream(seed: 1);
        return [.. Enumerable.Range(0, count).Select(_ => random.Range(-1f, 1f))];
    }
}
