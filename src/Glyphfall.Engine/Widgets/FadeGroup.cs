namespace Glyphfall.Engine;

/// <summary>Fades its object and everything below it.</summary>
public sealed class FadeGroup : Component, IDrawGroup
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the pointer passes through the whole group, however opaque it is.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>Keeps its parts from showing through each other, which costs a second picture in a fade.</summary>
    public bool FadesAsOne { get; init; }

    void IDrawGroup.BeginGroup(Painter painter)
    {
        painter.Fade(Alpha);
        if (FadesAsOne)
        {
            painter.Flatten();
        }
    }
}
