namespace Glyphfall.Game.Gameplay;

/// <summary>A gap on the row. It has no body.</summary>
public sealed class SpaceSymbol : GameSymbol
{
    public float SpaceSizeOx { get; init; } = 1;

    public override Vector2 GetSymbolSize() => new(SpaceSizeOx, 0);

    public override void OnTyped()
    {
    }

    public override void OnTypingEnded()
    {
    }
}
