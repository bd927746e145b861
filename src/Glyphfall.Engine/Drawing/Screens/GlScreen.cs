using SkiaSharp;

namespace Glyphfall.Engine;

/// <summary>Draws a run into the window of the current GL context, which needs no stencil or multisampling.</summary>
public sealed class GlScreen : IDisposable
{
    private const uint Rgba8 = 0x8058;

    /// <summary>Room enough for one alphabet in a few sizes.</summary>
    private const int GlyphBytes = 1 << 20;

    /// <summary>A turning letter leaves a small texture behind in every picture, and Skia would hoard them all.</summary>
    private const int UnusedMilliseconds = 250;

    private readonly GRGlInterface _functions;
    private readonly GRContext _context;
    private readonly ScenePainter _painter = new();

    private SKSurface? _surface;
    private Viewport _viewport;

    private GlScreen(GRGlInterface functions, GRContext context) => (_functions, _context) = (functions, context);

    /// <summary>None when the context can't be drawn with.</summary>
    /// <param name="findFunction">Gives the address of a GL function by its name.</param>
    public static GlScreen? TryCreate(Func<string, nint> findFunction)
    {
        // On X11 a loader answers for the EGL functions too, and calling those crashes.
        var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        if (functions is null)
        {
            return null;
        }

        // Without stencil buffers edges are finer, and drawing is twice as fast.
        var options = new GRContextOptions { AvoidStencilBuffers = true, GlyphCacheTextureMaximumBytes = GlyphBytes };
        if (GRContext.CreateGl(functions, options) is { } context)
        {
            return new GlScreen(functions, context);
        }

        functions.Dispose();
        return null;
    }

    /// <summary>The caller swaps the buffers.</summary>
    public void Draw(Run run, Viewport viewport)
    {
        if (_surface is null || viewport != _viewport)
        {
            _surface?.Dispose();
            using var target = new GRBackendRenderTarget(
                viewport.Width, viewport.Height, sampleCount: 0, stencilBits: 0, new GRGlFramebufferInfo(0, Rgba8));
            _surface = SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _viewport = viewport;
        }

        // A window of no size has no surface.
        if (_surface is not null)
        {
            _painter.Paint(run, _surface.Canvas, viewport);
            _context.Flush();
            _context.PurgeUnusedResources(UnusedMilliseconds);
        }
    }

    public void Dispose()
    {
        _painter.Dispose();
        _surface?.Dispose();
        _context.Dispose();
        _functions.Dispose();
    }
}
