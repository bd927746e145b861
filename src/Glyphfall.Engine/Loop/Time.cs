namespace Glyphfall.Engine;

/// <summary>The current run's time, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>The game time that this frame covers.</summary>
    public static float Delta => Run.Current.Clock.Delta;

    public static float FixedStep => Run.Current.Clock.FixedStep;

    public static double SinceStartup => Run.Current.Clock.Elapsed;

    public static double RealSinceStartup => Run.Current.Clock.RealElapsed;

    public static long Frame => Run.Current.Clock.Frame;

    public static float Scale
    {
        get => Run.Current.Clock.Scale;
        set => Run.Current.Clock.Scale = value;
    }
}
