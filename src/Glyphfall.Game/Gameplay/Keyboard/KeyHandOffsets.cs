namespace Glyphfall.Game.Gameplay;

/// <summary>Where the tutorial hand stands, from the centre of the key that it points at.</summary>
public static class KeyHandOffsets
{
    public static Vector2 Letter => new(90, -90);

    public static Vector2 StartKey => new(160, -60);
}
