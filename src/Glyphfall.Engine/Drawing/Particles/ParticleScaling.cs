namespace Glyphfall.Engine;

/// <summary>Which scale the sizes and speeds of particles follow.</summary>
public enum ParticleScaling
{
    /// <summary>That of their system's object and all its parents.</summary>
    Hierarchy,

    /// <summary>That of their system's object alone.</summary>
    Local,
}
