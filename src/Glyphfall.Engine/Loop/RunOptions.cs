namespace Glyphfall.Engine;

/// <summary>What a host gives to a run.</summary>
public sealed record RunOptions
{
    public required Action<LogEntry> Log { get; init; }

    public ulong Seed { get; init; }

    public float FixedStep { get; init; } = 1f / 60;

    public PreferenceStore Preferences { get; init; } = new();

    /// <summary>Absent on a host that can neither vibrate nor show a keyboard.</summary>
    public IDevice? Device { get; init; }
}
