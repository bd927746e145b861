using SkiaSharp;

namespace Glyphfall.Engine;

/// <summary>
/// Vector art as pixels, which serve however it moves and turns. Without stamps a turning letter is rasterised and
/// uploaded anew for every picture, and every kind of art needs its own shader.
/// </summary>
internal sealed class Stamp : IDisposable
{
    /// <summary>Clear pixels all round, in which the edges fade out.</summary>
    private const int Border = 2;

    private const int LongestSide = 4096;
    private const int LongestSmallSide = 200;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKRect _area;
    private readonly bool _isSmall;
    private long _presses;

    private Stamp(Bounds extent, Vector2 density, SKColorType format, Action<SKCanvas> paint)
    {
        density = Vector2.Min(density, new Vector2(LongestSide - (4 * Border)) / extent.Size);

        // The art's origin lies on the corner of a pixel.
        var pixels = new Bounds(
            Vector2.Round(extent.Min * density, MidpointRounding.ToNegativeInfinity),
            Vector2.Round(extent.Max * density, MidpointRounding.ToPositiveInfinity)).Grown(Border);
        var (size, area) = (pixels.Size, new Bounds(pixels.Min / density, pixels.Max / density));

        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, format));
        surface.Canvas.SetMatrix((Matrix3x2.CreateTranslation(-area.Min) * Matrix3x2.CreateScale(density)).ToSkia());
        paint(surface.Canvas);
        (Image, _area) = (surface.Snapshot(), area.ToSkia());
        _isSmall = format == SKColorType.Alpha8 && Math.Max(size.X, size.Y) <= LongestSmallSide;
    }

    public SKImage Image { get; private set; }

    /// <summary>Whether it is small and has lasted, as the line of a swinging rope never does.</summary>
    public bool SuitsSheet => _isSmall && _presses > 2;

    /// <summary>Where a sheet holds a copy of the image.</summary>
    public (SKImage Sheet, SKRect Area)? Place { get; set; }

    /// <summary>It has no colour of its own, and takes that of the paint. A line width of zero fills.</summary>
    public static Stamp Of(SKPath path, float lineWidth, Grain grain) => new(
        path.TightBounds.ToBounds().Grown(lineWidth / 2),
        grain.Density,
        SKColorType.Alpha8,
        canvas => Trace(canvas, path, lineWidth, Color.White, ColorEffect.None));

    /// <summary>The layers become one picture, so they don't show through each other when it fades.</summary>
    public static Stamp Of(Sprite sprite, ColorEffect effect, Grain grain) =>
        new(sprite.Extent, grain.Density, SKColorType.Rgba8888, canvas =>
        {
            foreach (var layer in sprite.Layers)
            {
                Trace(canvas, layer.Shape.Path, layer.LineWidth, layer.Brush, effect);
            }
        });

    public void Press(SKCanvas canvas, SKPaint paint)
    {
        // A large image goes to the driver for good, so as not to be kept twice.
        if (_presses++ == 0 && !_isSmall && canvas.Context is GRContext context
            && Image.ToTextureImage(context) is { } texture)
        {
            Image.Dispose();
            Image = texture;
        }

        if (Place is var (sheet, source))
        {
            canvas.DrawImage(sheet, source, _area, Smooth, paint);
        }
        else
        {
            canvas.DrawImage(Image, _area, Smooth, paint);
        }
    }

    public void Dispose() => Image.Dispose();

    private static void Trace(SKCanvas canvas, SKPath path, float lineWidth, Brush brush, ColorEffect effect)
    {
        using var filter = brush.Gradient is not null && effect.Recolors ? effect.CreateFilter() : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = effect.ApplyTo(brush.Color).ToSkia(),
            Shader = brush.Gradient,
            ColorFilter = filter,
            IsStroke = lineWidth > 0,
            StrokeWidth = lineWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }
}
