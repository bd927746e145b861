namespace Glyphfall.Content;

/// <summary>How a sound swells, stays and dies away, in seconds. It starts and ends at 0, so it never clicks.</summary>
internal readonly record struct Envelope(float Attack, float Decay, float Hold = 0)
{
    /// <summary>How many times the level falls to 1/e in the course of the decay.</summary>
    private const float Steepness = 4;

    public float Length => Attack + Hold + Decay;

    public float At(double seconds)
    {
        if (seconds < Attack)
        {
            var risen = (float)Math.Max(0, seconds / Attack);
            return risen * risen * (3 - (2 * risen));
        }

        var fallen = (float)Math.Clamp((seconds - Attack - Hold) / Decay, 0, 1);
        return MathF.Exp(-Steepness * fallen) * (1 - fallen);
    }
}
