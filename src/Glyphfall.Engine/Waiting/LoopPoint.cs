namespace Glyphfall.Engine;

/// <summary>The places in a frame where waiting code resumes.</summary>
public enum LoopPoint
{
    FixedStep,
    Update,
    EndOfFrame,
}
