using SkiaSharp;

namespace Glyphfall.Engine;

/// <summary>
/// One weight of Inter, at one size; the painter scales it to the others. Text is not kerned: Skia reads Inter's pairs
/// only through a shaping library, and short captions hardly show the lack.
/// </summary>
internal sealed class Typeface
{
    public const float Size = 100;

    public const float CapitalHeight = 72.7f;

    private static readonly Lazy<Typeface>[] Weights =
        [.. Enum.GetValues<FontWeight>().Select(weight => new Lazy<Typeface>(() => new Typeface(weight)))];

    private Typeface(FontWeight weight)
    {
        using var file = typeof(Typeface).Assembly.GetManifestResourceStream($"Inter-{weight}.ttf");
        using var data = SKData.Create(file);

        // Nothing snaps to pixels, so a text keeps its shape while it moves and at every window size.
        Font = new SKFont(SKTypeface.FromData(data), Size)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
        };
    }

    public SKFont Font { get; }

    public static Typeface Of(FontWeight weight) => Weights[(int)weight].Value;
}
