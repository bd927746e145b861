namespace Glyphfall.Game.Frame;

/// <summary>The player's place in the campaign.</summary>
public interface ILevelData
{
    IReadOnlyObservable<int> LevelIndexProperty { get; }

    /// <summary>The level to play, from 0. A value below 0 is stored as 0.</summary>
    int LevelIndex { get; set; }
}
