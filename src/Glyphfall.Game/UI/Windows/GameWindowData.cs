namespace Glyphfall.Game.UI;

/// <summary>What gameplay tells the game screen.</summary>
public sealed class GameWindowData
{
    public Observable<bool> IsTypingdEnabled { get; } = new(false);

    /// <summary>None between two mechanics, and while the letters fall.</summary>
    public Observable<LevelMechanic?> CurrentMechanic { get; } = new(null);
}
