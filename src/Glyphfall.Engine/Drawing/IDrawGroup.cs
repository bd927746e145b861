namespace Glyphfall.Engine;

/// <summary>A component in a screen layer that fades or clips its object and everything below it.</summary>
public interface IDrawGroup
{
    /// <summary>Bends the picture within the object's own space, and moves nothing else.</summary>
    Matrix3x2 Distortion => Matrix3x2.Identity;

    /// <summary>The painter comes in the object's own space.</summary>
    void BeginGroup(Painter painter);
}
