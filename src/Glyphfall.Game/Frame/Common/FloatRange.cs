namespace Glyphfall.Game.Frame;

public readonly record struct FloatRange(float Min, float Max)
{
    /// <summary>Both ends are outside.</summary>
    public bool IsInRange(float value) => Min < value && value < Max;

    /// <summary>A random value, both ends included.</summary>
    public float InRangeValue() => Rng.Range(Min, Max);
}
