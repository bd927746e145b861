namespace Glyphfall.Engine;

public enum ScreenOrientation
{
    Any,
    Portrait,
}

/// <summary>How the game asks to be shown.</summary>
public sealed class DisplaySettings
{
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The display refreshes to wait for between two pictures; 0 waits for none.</summary>
    public int VerticalSyncCount { get; set; }

    public ScreenOrientation Orientation { get; set; }

    /// <summary>The part of the stage that no notch or system bar covers. A host that has those narrows it.</summary>
    public Bounds SafeArea { get; set; } = Stage.Bounds;
}
