namespace Glyphfall.Engine;

/// <summary>A length of rope between two particles, which it names by index.</summary>
public sealed class RopeElement
{
    internal RopeElement(int start, int end) => (Start, End) = (start, end);

    public int Start { get; internal set; }

    public int End { get; }
}
