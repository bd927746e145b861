namespace Glyphfall.Content;

/// <summary>Motion that never stops. It is read off the clock, so it costs nothing while unseen.</summary>
internal static class Idle
{
    /// <summary>A share from 0 to 1 that starts again after every period.</summary>
    public static float Cycle(float period) => (float)(Time.SinceStartup / period % 1);

    /// <summary>Swings between -1 and 1, once in a period.</summary>
    public static float Swing(float period) => Waves.Sine(Cycle(period), period: 1);

    /// <summary>How far one of a line of marks has come, from 0 to 1. Each period moves it up one place.</summary>
    public static float March(int index, int count, float period) => (index + Cycle(period)) / count;
}
