using System.Runtime.InteropServices;

namespace Glyphfall.Engine;

/// <summary>A round-capped line through points.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector2> Points { get; } = [];

    /// <summary>Otherwise the points are in the object's own space.</summary>
    public bool UsesWorldSpace { get; set; }

    public float Width { get; set; } = 0.1f;

    public override Bounds Bounds => UsesWorldSpace ? LocalBounds : base.Bounds;

    protected override Bounds LocalBounds => Bounds.Of(CollectionsMarshal.AsSpan(Points)).Grown(Width / 2);

    protected override void Draw(Painter painter)
    {
        if (UsesWorldSpace)
        {
            EnterWorldSpace(painter);
        }

        painter.DrawPolyline(CollectionsMarshal.AsSpan(Points), Width, Color.White);
    }
}
