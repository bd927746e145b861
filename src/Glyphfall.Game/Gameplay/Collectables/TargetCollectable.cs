namespace Glyphfall.Game.Gameplay;

/// <summary>A gem that must be touched.</summary>
public sealed class TargetCollectable(Body body) : CompeteCollectable(body)
{
    public override int AddedCoinsValue => GameSettings.AddedCoinsForCollectable;

    protected override SoundType SoundType => SoundType.OnDiamondTake;
}
