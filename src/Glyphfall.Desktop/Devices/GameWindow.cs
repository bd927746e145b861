namespace Glyphfall.Desktop;

/// <summary>The native window. It appears with its first picture, so it is never seen empty.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int UsualHeight = 960;
    private const int LeastHeight = 320;
    private const int TitleBarHeight = 40;
    private const int IconSide = 128;

    private const SDL_WindowFlags StartingFlags =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private const SDL_WindowFlags UnseenFlags =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    // Being the first thing drawn, it also gets the painter ready while the GL driver loads.
    private readonly Task<Picture> _icon = Task.Run(() => Picture.Of(AppIcon.Sprite, IconSide, IconSide));

    private readonly SDL_Window* _window;
    private readonly IPresenter _presenter;
    private bool _hasAppeared;

    /// <exception cref="HostException">The desktop refuses a window.</exception>
    public GameWindow(bool isSoftware)
    {
        if (!isSoftware)
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
            _window = Open(SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (_window is not null && GlPresenter.TryCreate(_window) is { } presenter)
            {
                _presenter = presenter;
                return;
            }

            // Another program may have destroyed the window as it was made, which is no reason to open another.
            if (_window is not null && X11Errors.HasGone(_window))
            {
                _presenter = new CpuPresenter(_window);
                return;
            }

            Terminal.Write($"There is no GL, so the CPU draws ({SDL_GetError()}).");
            SDL_DestroyWindow(_window);
        }

        _window = Open(0);
        _presenter = _window is not null
            ? new CpuPresenter(_window)
            : throw new HostException($"Can't open a window ({SDL_GetError()}).");
    }

    public bool IsVisible => (SDL_GetWindowFlags(_window) & UnseenFlags) == 0;

    /// <summary>Another program has destroyed the window without asking, or the display itself has gone.</summary>
    public bool IsGone => X11Errors.IsWindowGone || HasLostDisplay;

    /// <summary>The display's server has ended, or the connection to it has broken.</summary>
    public bool HasLostDisplay => X11Errors.IsDisplayGone;

    /// <summary>In the units of the window's events.</summary>
    public Viewport Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(_window, &width, &height);
            return new Viewport(width, height);
        }
    }

    public void Show(Run run)
    {
        // Nothing can be drawn into it, nor would the display tell that it is seen.
        if (IsGone)
        {
            return;
        }

        if (!_hasAppeared)
        {
            _hasAppeared = true;
            SetIcon(_icon.Result);
            SDL_ShowWindow(_window);

            // Only now: until the loop runs there is nothing to save, and neither the GL driver's start nor the icon
            // would come back from a display that has gone.
            X11Errors.Watch(_window);
        }

        _presenter.Present(run);
    }

    public void Dispose()
    {
        _presenter.Dispose();
        SDL_DestroyWindow(_window);
    }

    private static SDL_Window* Open(SDL_WindowFlags flags)
    {
        var height = StartingHeight();
        var window = SDL_CreateWindow("Glyphfall", WidthFor(height), height, flags | StartingFlags);
        if (window is not null)
        {
            X11Errors.Know(window);
            SDL_SetWindowMinimumSize(window, WidthFor(LeastHeight), LeastHeight);
        }

        return window;
    }

    /// <summary>The usual size at the desktop's scale, or as large as fits.</summary>
    private static int StartingHeight()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        var height = UsualHeight * scale;

        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            height = Math.Min(height, Math.Min(room.h - (TitleBarHeight * scale), room.w * Stage.Height / Stage.Width));
        }

        return Math.Max((int)height, LeastHeight);
    }

    private static int WidthFor(int height) => (int)MathF.Round(height * Stage.Width / Stage.Height);

    private void SetIcon(Picture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Pixels.Length / icon.Height);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
