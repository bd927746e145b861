namespace Glyphfall.Engine;

/// <summary>The named curves.</summary>
public static class Ease
{
    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    public static Curve Linear { get; } = new(t => t);

    public static Curve InQuad { get; } = new(t => t * t);

    public static Curve OutQuad { get; } = new(t => t * (2 - t));

    public static Curve InOutSine { get; } = new(t => (1 - float.CosPi(t)) / 2);

    /// <summary>Passes the end and comes back.</summary>
    public static Curve OutBack { get; } =
        new(t => 1 + ((t - 1) * (t - 1) * (((BackOvershoot + 1) * (t - 1)) + BackOvershoot)));

    /// <summary>
    /// Springs about the end. The first swing covers the whole distance, so 1 is the least amplitude.
    /// </summary>
    public static Curve OutElastic(float amplitude)
    {
        var swing = Math.Max(amplitude, 1);
        var phase = MathF.Asin(1 / swing);
        return new Curve(t => t is 0 or 1
            ? t
            : 1 + (swing * MathF.Pow(2, -10 * t) * MathF.Sin((t * MathF.Tau / ElasticPeriod) - phase)));
    }
}
