namespace Glyphfall.Content;

/// <summary>A sine wave that may slide to its pitch and waver about it.</summary>
internal sealed record Tone(float Hertz, float Level, Envelope Envelope) : Layer(Level, Envelope)
{
    /// <summary>Pitch and level are worked out once for this many frames, which is under a millisecond.</summary>
    private const int StrideFrames = 32;

    /// <summary>The pitch at the start, as a ratio of <see cref="Hertz"/>, and the seconds of the slide.</summary>
    public (float From, float Seconds) Slide { get; init; } = (1, 1);

    /// <summary>How far the pitch wavers, as a share of it, and how often.</summary>
    public (float Depth, float Hertz) Wobble { get; init; } = (0, 1);

    protected override void Render(Span<Vector2> frames, double age, double step, Vector2 gain)
    {
        var (phase, level) = (PhaseAt(age), Envelope.At(age));
        while (!frames.IsEmpty)
        {
            var count = Math.Min(StrideFrames, frames.Length);
            age += count * step;
            var (endPhase, endLevel) = (PhaseAt(age), Envelope.At(age));
            var turn = (endPhase - phase) / count;
            var rise = (endLevel - level) / count;

            // Each sample of a sine follows from the two before it, at a fraction of the cost of Math.Sin.
            var (sample, previous, factor) = (Math.Sin(phase), Math.Sin(phase - turn), 2 * Math.Cos(turn));
            foreach (ref var frame in frames[..count])
            {
                frame += gain * ((float)sample * level);
                (sample, previous) = ((factor * sample) - previous, sample);
                level += rise;
            }

            (phase, level) = (endPhase, endLevel);
            frames = frames[count..];
        }
    }

    /// <summary>The integral of the pitch, in radians.</summary>
    private double PhaseAt(double age)
    {
        var slid = Slide.From == 1 ? 0 : (Slide.From - 1) * Slide.Seconds * (1 - Math.Exp(-age / Slide.Seconds));
        var wobbleRate = Math.Tau * Wobble.Hertz;
        var wobbled = Wobble.Depth == 0 ? 0 : Wobble.Depth * Math.Sin(wobbleRate * age) / wobbleRate;
        return Math.Tau * Hertz * (age + slid + wobbled);
    }
}
