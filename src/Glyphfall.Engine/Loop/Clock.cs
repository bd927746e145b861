namespace Glyphfall.Engine;

/// <summary>A run's time. It knows only what the host passes in.</summary>
internal sealed class Clock(float fixedStep)
{
    /// <summary>Forgives rounding, so that thirty steps of 1/60 s make half a second.</summary>
    public const double Tolerance = 1e-5;

    private double _unstepped;

    public float FixedStep { get; } = fixedStep;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Elapsed { get; private set; }

    public double RealElapsed { get; private set; }

    public long Frame { get; private set; }

    public void BeginFrame(float realSeconds)
    {
        Frame++;
        UnscaledDelta = realSeconds;
        Delta = realSeconds * Scale;
        Elapsed += Delta;
        RealElapsed += realSeconds;
        _unstepped += Delta;
    }

    public bool TryTakeFixedStep()
    {
        if (_unstepped < FixedStep - Tolerance)
        {
            return false;
        }

        _unstepped -= FixedStep;
        return true;
    }
}
