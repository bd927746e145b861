namespace Glyphfall.Game.Gameplay;

/// <summary>A plain platform: one that takes the level's platform colour.</summary>
public sealed class GameDefaultPlatform(MeshRenderer meshRenderer, Collider collider) : Component
{
    public MeshRenderer MeshRenderer { get; } = meshRenderer;

    public Collider Collider { get; } = collider;
}
