using SkiaSharp;

namespace Glyphfall.Engine;

/// <summary>What happens to every colour that is painted: it is tinted, and may turn grey or be painted over.</summary>
internal readonly record struct ColorEffect(Color Tint, bool IsGray = false, Color? Silhouette = null)
{
    private static readonly Vector3 Luma = new(0.2126f, 0.7152f, 0.0722f);

    public static ColorEffect None => new(Color.White);

    /// <summary>Whether it changes more than the opacity.</summary>
    public bool Recolors => Opaque != None;

    public ColorEffect Opaque => this with { Tint = Tint.WithAlpha(1) };

    public Color ApplyTo(Color color)
    {
        var tinted = color * Tint;
        if (Silhouette is { } silhouette)
        {
            return silhouette.WithAlpha(tinted.A);
        }

        var gray = Vector3.Dot(Luma, new Vector3(tinted.R, tinted.G, tinted.B));
        return IsGray ? new Color(gray, gray, gray, tinted.A) : tinted;
    }

    /// <summary>The same for a gradient, apart from the opacity.</summary>
    public SKColorFilter CreateFilter()
    {
        var black = ApplyTo(Color.Black);
        var (red, green, blue) = (ApplyTo(new(1, 0, 0)), ApplyTo(new(0, 1, 0)), ApplyTo(new(0, 0, 1)));
        return SKColorFilter.CreateColorMatrix(
        [
            red.R - black.R, green.R - black.R, blue.R - black.R, 0, black.R,
            red.G - black.G, green.G - black.G, blue.G - black.G, 0, black.G,
            red.B - black.B, green.B - black.B, blue.B - black.B, 0, black.B,
            0, 0, 0, 1, 0,
        ]);
    }
}
