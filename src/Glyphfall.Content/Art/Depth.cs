namespace Glyphfall.Content;

/// <summary>The draw orders of the world, from the back to the front, and the shadow of all that is solid.</summary>
public static class Depth
{
    /// <summary>Zones, streams and other marks on the paper.</summary>
    public const int Marks = -20;

    public const int Platforms = -10;

    public const int Elements = 0;

    public const int Letters = 10;

    /// <summary>The parts of an element that a letter passes behind, and labels.</summary>
    public const int Front = 20;

    public const int Effects = 30;

    public static Shadow Shadow { get; } = new(Palette.Shadow, Drop: 9);
}
