namespace Glyphfall.Engine;

/// <summary>A bar that fills from the left and keeps both of its ends round at any length.</summary>
public sealed class SlicedFill : Graphic
{
    public float FillAmount { get; set; } = 1;

    protected internal override void Draw(Painter painter, Bounds area) =>
        DrawBar(painter, area, radius: float.MaxValue, FillAmount);
}
