namespace Glyphfall.Content;

/// <summary>The rhythms of idle animations. Times are in seconds.</summary>
public static class Waves
{
    /// <summary>Swings between -1 and 1.</summary>
    public static float Sine(float time, float period) => float.SinPi(2 * time / period);

    /// <summary>Rests at 0 and peaks at 1 once in a period, the more briefly the sharper it is.</summary>
    public static float Pulse(float time, float period, float sharpness) =>
        MathF.Pow(Math.Max(Sine(time, period), 0), sharpness);
}
