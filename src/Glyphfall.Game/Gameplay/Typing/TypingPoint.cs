namespace Glyphfall.Game.Gameplay;

/// <summary>The dot that marks one place on the typing row.</summary>
public sealed class TypingPoint(SpriteRenderer spriteRenderer) : Component
{
    public SpriteRenderer SpriteRenderer { get; } = spriteRenderer;
}
