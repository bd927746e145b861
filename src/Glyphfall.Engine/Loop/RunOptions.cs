namespace Glyphfall.Engine;

/// <summary>What a host gives to a run.</summary>
public sealed record RunOptions
{
    public required Action<LogEntry> Log { get; init; }

    public ulong Seed { get; init; }

    public float FixedStep { get; init; } = 1f / 60;

    public PreferenceStore Preferences { get; init; } = new();

    /// <summary>
    /// The folder of the run's own files, which the host has opened and keeps for the run; absent where the run keeps
    /// none. Every file of the run is written through it, so none reaches a folder that later takes its path.
    /// </summary>
    public OwnFolder? Files { get; init; }

    /// <summary>Absent on a host that can neither vibrate nor show a keyboard.</summary>
    public IDevice? Device { get; init; }
}
