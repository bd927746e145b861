namespace Glyphfall.Engine;

public enum BodyType
{
    /// <summary>Has no velocity.</summary>
    Static,

    /// <summary>Follows its velocity and its transform, and yields to nothing.</summary>
    Kinematic,

    /// <summary>Falls, and yields to forces and collisions.</summary>
    Dynamic,
}
