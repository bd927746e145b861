namespace Glyphfall.Engine;

/// <summary>What particles move with once they are emitted.</summary>
public enum ParticleSpace
{
    World,
    Local,
    Custom,
}
