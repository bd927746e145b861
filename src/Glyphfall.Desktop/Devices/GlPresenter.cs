/*
 * Draws a run's picture through GL and swaps it into the window. The screen is built on the
 * context, so Dispose ends the screen first.
 */
namespace Glyphfall.Desktop;

internal sealed unsafe class GlPresenter(SDL_Window* window, SDL_GLContextState* context, GlScreen screen) : IPresenter
{
    private int? _swapInterval;

    /// <summary>None when the window's GL can't be drawn with.</summary>
    public static GlPresenter? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        if (GlScreen.TryCreate(name => SDL_GL_GetProcAddress(name)) is { } screen)
        {
            return new GlPresenter(window, context, screen);
        }

        // No presenter will own this context, so it ends here; null then sends GameWindow to the
        // CPU.
        SDL_GL_DestroyContext(context);
        return null;
    }

    public void Present(Run run)
    {
        // Null at first, so the first picture sets the interval; later only a change reaches SDL.
        if (_swapInterval != run.Display.VerticalSyncCount)
        {
            _swapInterval = run.Display.VerticalSyncCount;
            SDL_GL_SetSwapInterval(_swapInterval.Value);
        }

        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        screen.Draw(run, new Viewport(width, height));
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        screen.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
