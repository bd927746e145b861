namespace Glyphfall.Game.Gameplay;

/// <summary>How one sublevel gives way to the next.</summary>
public sealed class LevelLoaderSettings
{
    /// <summary>Where the new sublevel slides in from. The old one leaves to the opposite side.</summary>
    public Vector2 SpawnOffset { get; init; }

    public float ChangeSubLevelDuration { get; init; } = 1;

    public Curve? ChangeSubLevelCurve { get; init; }

    /// <summary>Seconds that a won sublevel stays on show.</summary>
    public float DelayBeforeChange { get; init; } = 2;
}
