using SkiaSharp;

namespace Glyphfall.Engine;

/// <summary>Draws a run on the CPU, into the caller's memory.</summary>
public sealed class PixelScreen : IDisposable
{
    private readonly ScenePainter _painter = new();

    private SKSurface? _surface;
    private (Viewport, nint, int) _target;

    /// <summary>Writes rows from the top, <paramref name="stride"/> bytes apart, in the order R, G, B, A.</summary>
    public void Draw(Run run, Viewport viewport, nint pixels, int stride)
    {
        if (_target != (viewport, pixels, stride))
        {
            _surface?.Dispose();
            _surface = SKSurface.Create(
                new SKImageInfo(viewport.Width, viewport.Height, SKColorType.Rgba8888), pixels, stride);
            _target = (viewport, pixels, stride);
        }

        // A window of no size has no surface.
        if (_surface is not null)
        {
            _painter.Paint(run, _surface.Canvas, viewport);
        }
    }

    public void Dispose()
    {
        _painter.Dispose();
        _surface?.Dispose();
    }
}
