namespace Glyphfall.Game.Frame;

/// <summary>The integers from <paramref name="Min"/> up to, and without, <paramref name="Max"/>.</summary>
public readonly record struct IntRange(int Min, int Max)
{
    public bool InRange(int value) => Min <= value && value < Max;

    /// <summary>A random one of them.</summary>
    public int InRangeValue() => Rng.Range(Min, Max);
}
