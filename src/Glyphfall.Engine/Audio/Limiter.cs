namespace Glyphfall.Engine;

/// <summary>Turns a loud sum down at once and back up slowly, where cutting its peaks off would crackle.</summary>
internal sealed class Limiter
{
    /// <summary>Peaks up to this size pass unchanged.</summary>
    private const float Knee = 0.7f;

    private const float Ceiling = 0.95f;
    private const float RecoverySeconds = 0.15f;

    private float _gain = 1;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var recovered = _gain + (1 / (RecoverySeconds * Mixer.SampleRate));
            _gain = Math.Min(recovered, GainFor(Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y))));
            frame *= _gain;
        }
    }

    /// <summary>Bends what lies above the knee smoothly towards the ceiling.</summary>
    private static float GainFor(float peak)
    {
        const float Room = Ceiling - Knee;
        return peak <= Knee ? 1 : (Knee + (Room * MathF.Tanh((peak - Knee) / Room))) / peak;
    }
}
