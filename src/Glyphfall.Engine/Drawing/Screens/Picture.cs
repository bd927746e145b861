/*
 * Paints once into an offscreen surface in memory and keeps the outcome as plain bytes. Both
 * factory methods only supply a callback; the constructor makes the surface, runs the callback on
 * its canvas and copies the pixels out. ColorAt and SavePng work from those bytes alone, so
 * neither needs the run or sprite again.
 */
using SkiaSharp;

namespace Glyphfall.Engine;

/// <summary>A still of a run or of a sprite.</summary>
public sealed class Picture
{
    private const int BytesPerPixel = 4;

    private readonly SKImageInfo _format;

    private Picture(Viewport viewport, Action<SKCanvas> paint)
    {
        _format = new SKImageInfo(viewport.Width, viewport.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(_format)
            ?? throw new ArgumentException($"No picture can be {Width} × {Height} pixels.", nameof(viewport));
        paint(surface.Canvas);

        // The surface is painted premultiplied, and reading it in this format converts it: a
        // half-transparent red goes from 128, 0, 0, 128 to 255, 0, 0, 128.
        _format.AlphaType = SKAlphaType.Unpremul;
        using var bitmap = new SKBitmap(_format);
        surface.ReadPixels(_format, bitmap.GetPixels(), _format.RowBytes, 0, 0);
        Pixels = bitmap.Bytes;
    }

    public int Width => _format.Width;

    public int Height => _format.Height;

    /// <summary>Rows from the top, as red, green, blue and alpha, not premultiplied.</summary>
    public byte[] Pixels { get; }

    public static Picture Of(Run run, int width = 540, int height = 960, bool showsGuides = false)
    {
        var viewport = new Viewport(width, height);
        using var painter = new ScenePainter { ShowsGuides = showsGuides };
        // The constructor runs the callback before it returns, so the painter is still alive when
        // it is used.
        return new Picture(viewport, canvas => painter.Paint(run, canvas, viewport));
    }

    /// <summary>The sprite alone, stretched over a transparent picture.</summary>
    public static Picture Of(Sprite sprite, int width, int height)
    {
        var viewport = new Viewport(width, height);
        return new Picture(viewport, canvas =>
        {
            var painter = new Painter();
            painter.Begin(canvas, viewport);
            painter.DrawSprite(sprite, viewport.Visible, Color.White);
            painter.Release();
        });
    }

    /// <summary>The colour at a position on the stage.</summary>
    public Color ColorAt(Vector2 position)
    {
        var pixel = new Viewport(Width, Height).ToPixels(position);
        // Casting drops the fraction, so any position within a pixel reads that pixel. In a
        // picture 540 wide, pixel (10, 2) starts at byte (2 * 540 + 10) * 4 = 4360.
        var bytes = Pixels.AsSpan((((int)pixel.Y * Width) + (int)pixel.X) * BytesPerPixel, BytesPerPixel);
        return new Color(bytes[0] / 255f, bytes[1] / 255f, bytes[2] / 255f, bytes[3] / 255f);
    }

    public void SavePng(string path)
    {
        // The format has been unpremultiplied since construction, as the bytes are, so the encoder
        // reads their alpha correctly.
        using var image = SKImage.FromPixelCopy(_format, Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
