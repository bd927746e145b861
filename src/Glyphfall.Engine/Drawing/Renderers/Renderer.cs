namespace Glyphfall.Engine;

/// <summary>Shows something in the world, or inside a screen layer.</summary>
public abstract class Renderer : Component, IDrawable, ITintable
{
    /// <summary>Multiplies every colour that is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public Material? Material { get; set; }

    /// <summary>In the world, higher orders cover lower ones; equal ones keep their order in the hierarchy.</summary>
    public int DrawOrder { get; set; }

    /// <summary>In the world, it lies below everything of the same draw order.</summary>
    public Shadow? Shadow { get; set; }

    public virtual Bounds Bounds => LocalBounds.Transformed(Transform.WorldMatrix);

    /// <summary>What is drawn, in the object's own space. A dot at its origin unless a renderer knows better.</summary>
    protected virtual Bounds LocalBounds => default;

    void IDrawable.Draw(Painter painter)
    {
        painter.Apply(Material);
        painter.Tint(Color);
        if (!painter.IsInvisible)
        {
            Draw(painter);
        }
    }

    /// <summary>The painter comes in the object's own space, with the colour and the material applied.</summary>
    protected abstract void Draw(Painter painter);

    /// <summary>Leaves the object's own space for the world's.</summary>
    protected void EnterWorldSpace(Painter painter)
    {
        if (Matrix3x2.Invert(Transform.WorldMatrix, out var worldToLocal))
        {
            painter.Transform(worldToLocal);
        }
    }
}
