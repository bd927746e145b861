namespace Glyphfall.Game.Gameplay;

public sealed class KeyboardRow : Component
{
    /// <summary>Collected on first use, and kept for good.</summary>
    public IReadOnlyList<KeyboardButtonController> KeyboardButtons =>
        field ??= SceneObject.FindAll<KeyboardButtonController>();
}
