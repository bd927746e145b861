/*
 * Draws a run's picture on the CPU: the screen fills a pixel buffer kept between pictures, and SDL
 * converts it to the window surface's own format.
 */
namespace Glyphfall.Desktop;

internal sealed unsafe class CpuPresenter(SDL_Window* window) : IPresenter
{
    private const int BytesPerPixel = 4;

    private readonly PixelScreen _screen = new();
    private byte[] _pixels = [];

    /// <exception cref="HostException">The window takes no pixels.</exception>
    public void Present(Run run)
    {
        // Fetched anew for each picture, since a resize makes the earlier surface invalid.
        var target = SDL_GetWindowSurface(window);
        if (target is null)
        {
            throw new HostException($"Can't draw into the window ({SDL_GetError()}).");
        }

        var (width, height, stride) = (target->w, target->h, target->w * BytesPerPixel);
        // The buffer only grows, so a smaller window reuses it; 800 by 600 needs 3200 * 600 =
        // 1,920,000 bytes.
        if (_pixels.Length < stride * height)
        {
            _pixels = GC.AllocateUninitializedArray<byte>(stride * height, pinned: true);
        }

        fixed (byte* pixels = _pixels)
        {
            _screen.Draw(run, new Viewport(width, height), (nint)pixels, stride);
            SDL_ConvertPixels(
                width, height,
                SDL_PIXELFORMAT_RGBX32, (nint)pixels, stride,
                target->format, target->pixels, target->pitch);
        }

        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => _screen.Dispose();
}
