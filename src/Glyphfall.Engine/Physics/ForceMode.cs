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

internal static class ForceModes
{
    public static Vector2 VelocityFrom(this ForceMode mode, Vector2 force, float mass) => mode switch
    {
        ForceMode.Force => force * Time.FixedStep / mass,
        ForceMode.Impulse => force / mass,
        ForceMode.Acceleration => force * Time.FixedStep,
        _ => force,
    };
}
