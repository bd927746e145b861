namespace Glyphfall.Game.Gameplay;

/// <summary>Shows an author the area that a sublevel should keep to.</summary>
public sealed class WorkZoneGuide : Component, IHasGuides
{
    public Vector2 ZoneCenter { get; init; }

    public Vector2 ZoneSize { get; init; }

    public Color ZoneColor { get; init; } = new(0, 1, 0);

    public void DrawGuides(Guides guides) => guides.WireBox(Bounds.Around(ZoneCenter, ZoneSize), ZoneColor);
}
