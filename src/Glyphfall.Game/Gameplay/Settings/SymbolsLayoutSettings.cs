namespace Glyphfall.Game.Gameplay;

/// <summary>The geometry of the typing row, in world units.</summary>
public sealed class SymbolsLayoutSettings
{
    public float OffsetBetweenPoints { get; init; } = 1;

    /// <summary>How far the points lie below the letters' centres.</summary>
    public float LineDownOffset { get; init; } = 1;
}
