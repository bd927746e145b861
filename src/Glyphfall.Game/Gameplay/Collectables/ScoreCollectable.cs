namespace Glyphfall.Game.Gameplay;

/// <summary>A bonus that feeds a score rule.</summary>
public sealed class ScoreCollectable(Body body) : CompeteCollectable(body)
{
    public override int AddedCoinsValue => 0;

    protected override SoundType SoundType => SoundType.ScoreCollectable;
}
