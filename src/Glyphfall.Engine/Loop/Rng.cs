namespace Glyphfall.Engine;

/// <summary>The current run's shared <see cref="RandomStream"/>.</summary>
public static class Rng
{
    /// <inheritdoc cref="RandomStream.Value"/>
    public static float Value() => Run.Current.Random.Value();

    /// <inheritdoc cref="RandomStream.Range(float, float)"/>
    public static float Range(float min, float max) => Run.Current.Random.Range(min, max);

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int min, int max) => Run.Current.Random.Range(min, max);
}
