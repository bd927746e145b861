namespace Glyphfall.Engine;

/// <summary>How a push turns into velocity.</summary>
public enum ForceMode
{
    /// <summary>Acts for one step; mass resists it.</summary>
    Force,

    /// <summary>Acts at once; mass resists it.</summary>
    Impulse,

    /// <summary>Acts for one step, on every mass alike.</summary>
    Acceleration,

    /// <summary>Acts at once, on every mass alike.</summary>
    VelocityChange,
}
