namespace Glyphfall.Engine;

/// <summary>Looks straight at the world, and shows the point where it stands at the stage's centre.</summary>
public sealed class Camera : Component
{
    public const float StageUnitsPerUnit = 100;

    /// <summary>How far in front of the world's plane, z = 0, rays start.</summary>
    private const float Distance = 10;

    /// <summary>The part of the world that the stage shows.</summary>
    public Bounds VisibleBounds => Bounds.Around(Transform.Position, Stage.Size / StageUnitsPerUnit);

    public Vector2 WorldToScreen(Vector2 world) => (world - Transform.Position) * StageUnitsPerUnit;

    /// <summary>From (0, 0) at the stage's bottom left to (1, 1) at its top right.</summary>
    public Vector2 WorldToViewport(Vector2 world) => (WorldToScreen(world) / Stage.Size) + new Vector2(0.5f);

    public Ray RayThrough(Vector2 screen) =>
        new(new Vector3(Transform.Position + (screen / StageUnitsPerUnit), -Distance), Vector3.UnitZ);
}
