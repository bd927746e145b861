namespace Glyphfall.Engine;

/// <summary>A length of rope between two particles, which it names by index.</summary>
public sealed class RopeElement
{
    internal RopeElement(int particle1, int particle2) => (Particle1, Particle2) = (particle1, particle2);

    public int Particle1 { get; internal set; }

    public int Particle2 { get; }
}
