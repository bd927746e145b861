namespace Glyphfall.Engine;

/// <summary>
/// Immutable vector art in stage units, around the origin, with y pointing up. A tint multiplies its colours, so
/// white art takes any colour. Layers may reach beyond its size, as a glow does.
/// </summary>
public sealed class Sprite
{
    private readonly Lazy<Bounds> _extent;

    /// <summary>Layers are given from the bottom up.</summary>
    public Sprite(float width, float height, params IEnumerable<SpriteLayer> layers)
    {
        Size = new Vector2(width, height);
        Layers = [.. layers];
        IsPlain = Layers.All(layer => layer.Brush.IsPlain);
        _extent = new Lazy<Bounds>(() => Layers.Aggregate(
            Bounds, (extent, layer) => extent.Union(layer.Shape.Bounds.Grown(layer.LineWidth / 2))));
    }

    public Vector2 Size { get; }

    public Bounds Bounds => Bounds.Around(Vector2.Zero, Size);

    public IReadOnlyList<SpriteLayer> Layers { get; }

    /// <summary>No layer has a gradient.</summary>
    internal bool IsPlain { get; }

    /// <summary>Holds every layer.</summary>
    internal Bounds Extent => _extent.Value;

    /// <summary>White art from strokes in world units, to be shown exactly where they collide.</summary>
    public static Sprite FromStrokes(IReadOnlyList<Stroke> strokes)
    {
        var bounds = Mesh.FromStrokes(strokes).Bounds;
        var size = 2 * Camera.StageUnitsPerUnit * Vector2.Max(Vector2.Abs(bounds.Min), Vector2.Abs(bounds.Max));
        return new Sprite(size.X, size.Y, Shape.Strokes(strokes).Scaled(Camera.StageUnitsPerUnit).Filled(Color.White));
    }
}
