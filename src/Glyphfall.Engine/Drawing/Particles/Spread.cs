namespace Glyphfall.Engine;

/// <summary>The values that a particle may draw. A single number converts by itself.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    internal float Draw(RandomStream random) => random.Range(Min, Max);
}
