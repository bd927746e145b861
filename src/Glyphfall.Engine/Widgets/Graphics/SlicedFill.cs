namespace Glyphfall.Engine;

/// <summary>A bar that fills from the left and keeps both of its ends round at any length.</summary>
public sealed class SlicedFill : Graphic
{
    public float FillAmount { get; set; } = 1;

    public float CornerRadius { get; init; } = float.MaxValue;

    protected internal override void Draw(Painter painter, Bounds area)
    {
        // A bar too short for its ends slides out of the track, where a squeezed one would stick out at its corners.
        var bar = LeftShare(area, FillAmount);
        var radius = Math.Min(CornerRadius, area.Size.Y / 2);
        painter.Clip(area, radius);
        painter.FillBox(bar with { Min = bar.Min with { X = bar.Max.X - area.Size.X } }, radius, Color);
    }
}
