namespace Glyphfall.Engine;

/// <summary>Seeded random numbers (SplitMix64) that are the same on every machine and runtime.</summary>
public sealed class RandomStream(ulong seed)
{
    private const float Largest24Bits = (1 << 24) - 1;

    private ulong _state = seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value() => (Next() >> 40) / Largest24Bits;

    /// <summary>Both ends included.</summary>
    public float Range(float min, float max) => min + ((max - min) * Value());

    /// <summary><paramref name="max"/> excluded; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    private ulong Next()
    {
        var mixed = _state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
