namespace Glyphfall.Game.Frame;

/// <summary>One skin, known by its type and its part together.</summary>
public sealed class SkinPreset
{
    public SkinType SkinType { get; init; }

    public SkinPartType SkinPartType { get; init; }

    public RarityType RarityType { get; init; }

    public UnlockType UnlockType { get; init; } = UnlockType.Locked;

    /// <summary>The rewarded ads that unlock a skin of type <see cref="UnlockType.Ads"/>.</summary>
    public int SkinUnlockCount { get; init; }
}
