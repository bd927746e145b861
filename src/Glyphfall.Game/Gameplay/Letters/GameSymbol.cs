namespace Glyphfall.Game.Gameplay;

/// <summary>What a typed key becomes on the row.</summary>
public abstract class GameSymbol : Component
{
    public abstract Vector2 GetSymbolSize();

    /// <summary>The symbol has just been placed on the row.</summary>
    public abstract void OnTyped();

    /// <summary>The row falls.</summary>
    public abstract void OnTypingEnded();
}
