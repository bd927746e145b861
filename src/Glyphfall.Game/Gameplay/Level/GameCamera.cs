namespace Glyphfall.Game.Gameplay;

/// <summary>The game scene's camera, as the container hands it out.</summary>
public sealed class GameCamera(Camera camera) : Component
{
    public Camera MainCamera { get; } = camera;
}
