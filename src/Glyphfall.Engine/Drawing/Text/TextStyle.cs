namespace Glyphfall.Engine;

/// <summary>How a text is set. The size is in stage units.</summary>
public sealed record TextStyle(float Size, Color Color, FontWeight Weight = FontWeight.Bold)
{
    public float LineHeight => Size * 1.25f;

    /// <summary>The width of one line.</summary>
    public float Measure(ReadOnlySpan<char> line) => Typeface.Of(Weight).Font.MeasureText(line) * Size / Typeface.Size;

    /// <summary>Breaks at line feeds, and between words where a line would grow too wide.</summary>
    public List<string> Wrap(string text, float width)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var words = paragraph.Split(' ');
            lines.Add(words[0]);
            foreach (var word in words.Skip(1))
            {
                var longer = $"{lines[^1]} {word}";
                if (Measure(longer) <= width)
                {
                    lines[^1] = longer;
                }
                else
                {
                    lines.Add(word);
                }
            }
        }

        return lines;
    }

    /// <summary>From the typeface's space, where y points down from the baseline, to a line's place.</summary>
    internal Matrix3x2 Placement(string line, Vector2 position, TextAlign align)
    {
        var scale = Size / Typeface.Size;
        var indent = align switch
        {
            TextAlign.Center => Measure(line) / 2,
            TextAlign.Right => Measure(line),
            _ => 0,
        };
        return Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(position - new Vector2(indent, Typeface.CapitalHeight * scale / 2));
    }
}
