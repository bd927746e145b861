namespace Glyphfall.Content;

/// <summary>A letter's strokes around its centre, and the number of typing points that it takes.</summary>
public sealed record Glyph(char Character, int Points, IReadOnlyList<Stroke> Strokes)
{
    public Sprite Sprite { get; } = Sprite.FromStrokes(Strokes);
}
