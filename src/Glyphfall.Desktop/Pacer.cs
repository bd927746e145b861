namespace Glyphfall.Desktop;

/// <summary>Turns the wall clock into whole ticks. Times are in seconds since any fixed moment.</summary>
internal sealed class Pacer(double step)
{
    /// <summary>Beyond this the game slows down, for catching up would only put it further behind.</summary>
    private const int MaxTicksPerPicture = 5;

    /// <summary>The share of a step by which a tick may come early, lest jitter skip or double one.</summary>
    private const double Slack = 0.25;

    private double? _nextTickAt;

    /// <summary>How many ticks to run now, before the next picture.</summary>
    public int TakeTicks(double now)
    {
        var dueAt = _nextTickAt ?? now;
        var ticks = Math.Max((int)Math.Floor(((now - dueAt) / step) + Slack) + 1, 0);
        _nextTickAt = ticks > MaxTicksPerPicture ? now + step : dueAt + (ticks * step);
        return Math.Min(ticks, MaxTicksPerPicture);
    }

    /// <summary>How long to rest until the next picture. There is never more than one picture to a tick.</summary>
    public double RestAt(double now, int picturesPerSecond)
    {
        var skipped = Math.Clamp(Math.Round(1 / (step * picturesPerSecond)), 1, MaxTicksPerPicture) - 1;
        return Math.Max((_nextTickAt ?? now) + (skipped * step) - now, 0);
    }

    /// <summary>Forgets the time that passes until the next tick.</summary>
    public void Suspend() => _nextTickAt = null;
}
