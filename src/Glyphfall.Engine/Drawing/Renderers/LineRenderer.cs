using System.Runtime.InteropServices;

namespace Glyphfall.Engine;

/// <summary>A round-capped line through points.</summary>
public sealed class LineRenderer : Renderer
{
    private Vector2[] _traced = [];
    private Shape? _shape;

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

        if (Points.Count > 0)
        {
            painter.Outline(CurrentShape(), Width, Color.White);
        }
    }

    /// <summary>Traced anew only when the points have changed, so that a still line allocates nothing.</summary>
    private Shape CurrentShape()
    {
        if (_shape is null || !CollectionsMarshal.AsSpan(Points).SequenceEqual(_traced))
        {
            _traced = [.. Points];

            // The first point comes twice, which makes a dot of a lone one.
            _shape = Shape.Polyline(_traced.Prepend(_traced[0]));
        }

        return _shape;
    }
}
