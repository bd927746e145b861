namespace Glyphfall.Engine;

/// <summary>What a tween does at its end.</summary>
public enum LoopKind
{
    None,

    /// <summary>Starts again from the beginning, for ever.</summary>
    Restart,

    /// <summary>Runs back and forth, for ever.</summary>
    Yoyo,
}
