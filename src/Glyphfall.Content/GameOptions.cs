using Glyphfall.Game.Publishing;

namespace Glyphfall.Content;

/// <summary>What a host chooses about the game that it runs.</summary>
public sealed record GameOptions
{
    public PublishingMode Publishing { get; init; } = PublishingMode.Sdk;

    /// <summary>Binds the debug panel and its hot keys.</summary>
    public bool IsDebug { get; init; }

    /// <summary>Plays other levels than those built in.</summary>
    public Campaign? Campaign { get; init; }
}
