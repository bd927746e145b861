namespace Glyphfall.Game.Publishing;

/// <summary>What answers when the game asks for an ad, tracks an event or reads its remote configuration.</summary>
public enum PublishingMode
{
    /// <summary>The wrapper over the publisher's SDK.</summary>
    Sdk,

    /// <summary>The wrapper over its mock providers, which draw their ads on screen.</summary>
    Mock,

    /// <summary>The default services, without the wrapper.</summary>
    None,
}
