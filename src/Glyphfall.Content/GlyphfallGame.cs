namespace Glyphfall.Content;

/// <summary>The game, as a host runs it.</summary>
public static class GlyphfallGame
{
    public static GameDefinition Define(GameOptions options) => new();
}
