namespace Glyphfall.Engine;

/// <summary>A surface's look. Its colour multiplies whatever is drawn with it.</summary>
public sealed record Material(Color Color)
{
    /// <summary>Takes the colour out of whatever is drawn with it.</summary>
    public static Material GrayScale { get; } = new(Color.White) { IsGray = true };

    /// <summary>On a <see cref="Backdrop"/>, the colour that <see cref="Color"/> blends into down the stage.</summary>
    public Color? BottomColor { get; init; }

    /// <summary>On a <see cref="Backdrop"/>, the dots of dotted paper.</summary>
    public DotPattern? Dots { get; init; }

    /// <summary>On a <see cref="Backdrop"/>, a wash over whatever the window shows beside the stage.</summary>
    public Color MarginColor { get; init; }

    public bool IsGray { get; init; }
}

/// <summary>A square grid of dots, in stage units.</summary>
public sealed record DotPattern(Color Color, float Spacing, float Radius);
