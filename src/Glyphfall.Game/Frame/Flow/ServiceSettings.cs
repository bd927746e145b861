namespace Glyphfall.Game.Frame;

public sealed class ServiceSettings
{
    /// <summary>The rating prompt shows after the win that brings the level index to this value.</summary>
    public int RateUsShowLevelIndex { get; init; }
}
