namespace Glyphfall.Engine;

/// <summary>While enabled, overrules what a rectangle would ask of its layout.</summary>
public sealed class LayoutElement : Component
{
    public float? PreferredWidth { get; set; }

    public float? PreferredHeight { get; set; }

    /// <summary>The weight by which it takes up the room that is left over in its row or column.</summary>
    public float Growth { get; init; }

    /// <summary>Keeps the object out of its parent's layout group, hung by its own anchors.</summary>
    public bool IsIgnored { get; init; }
}
