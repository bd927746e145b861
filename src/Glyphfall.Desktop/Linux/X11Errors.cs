using System.Runtime.InteropServices;

namespace Glyphfall.Desktop;

/// <summary>
/// X11's own answer to a failed request, or to a display that goes away, is to end the process on the spot, unsaved.
/// These handlers take its place, so that the loop can end in order. There is one of each for the whole process.
/// </summary>
internal static unsafe class X11Errors
{
    private const string Library = "libX11.so.6";
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    /// <summary>Much longer than the loop takes to save and close.</summary>
    private static readonly TimeSpan LongestEnd = TimeSpan.FromSeconds(5);

    // The library calls the handlers on whichever thread made the request.
    private static volatile nuint _watched;
    private static nint _watchedDisplay;
    private static volatile bool _isWindowGone;
    private static volatile bool _isDisplayGone;

    /// <summary>Another program has destroyed the window.</summary>
    public static bool IsWindowGone => _isWindowGone;

    /// <summary>The display's server has ended, or the connection to it has broken.</summary>
    public static bool IsDisplayGone => _isDisplayGone;

    /// <summary>
    /// Before the first request, for the library's own answer to an error ends the process, and a window that another
    /// program destroys just as it appears makes the game's next requests fail. The display may go away meanwhile, too.
    /// </summary>
    public static void Take()
    {
        if (NativeLibrary.TryLoad(Library, out var library)
            && NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var setHandler)
            && NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out var setLossHandler))
        {
            ((delegate* unmanaged<void*, void*>)setHandler)((delegate* unmanaged<nint, Error*, int>)&Handle);
            ((delegate* unmanaged<void*, void*>)setLossHandler)((delegate* unmanaged<nint, int>)&HandleLoss);
        }
    }

    /// <summary>
    /// As soon as a window is made, before anything is drawn: from then on, an error on it means that it has gone. A
    /// window that the game destroys itself is followed by another.
    /// </summary>
    public static void Know(SDL_Window* window) =>
        _watched = (nuint)SDL_GetNumberProperty(
            SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);

    /// <summary>
    /// Whether another program has destroyed the window, as told once the display has answered every request so far.
    /// </summary>
    public static bool HasGone(SDL_Window* window)
    {
        var display = (nint)SDL_GetPointerProperty(
            SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display != 0
            && NativeLibrary.TryLoad(Library, out var library)
            && NativeLibrary.TryGetExport(library, "XSync", out var sync))
        {
            ((delegate* unmanaged<nint, int, int>)sync)(display, 0);
        }

        return _isWindowGone;
    }

    /// <summary>Once the window shows: from then on a loss returns to the loop, which saves and ends.</summary>
    public static void Watch(SDL_Window* window)
    {
        // Once a loss is handled, the library ends the process, unless the connection has a way out of its own. With
        // this one it marks the connection broken instead, and later calls on it return. It has had it since 2020.
        if (_watched != 0
            && NativeLibrary.TryLoad(Library, out var library)
            && NativeLibrary.TryGetExport(library, "XSetIOErrorExitHandler", out var setWayOut))
        {
            var properties = SDL_GetWindowProperties(window);
            _watchedDisplay = (nint)SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
            ((delegate* unmanaged<nint, delegate* unmanaged<nint, nint, void>, nint, void>)setWayOut)(
                _watchedDisplay, &ReturnToTheLoop, 0);
        }
    }

    [UnmanagedCallersOnly]
    private static int Handle(nint display, Error* error)
    {
        var isOnWatched = _watched != 0 && error->Resource == _watched;
        if (isOnWatched && error->Code is BadWindow or BadDrawable)
        {
            if (!_isWindowGone)
            {
                _isWindowGone = true;
                ReleaseWaitForShowing(display);
            }

            return 0;
        }

        if (!_isWindowGone)
        {
            Terminal.Write($"The display refused a request with error {error->Code}.");
        }

        return 0;
    }

    /// <summary>
    /// SDL waits to be told that the window it shows is seen, which a window destroyed meanwhile never is. The game
    /// tells it so itself, and the loop then finds the window gone.
    /// </summary>
    private static void ReleaseWaitForShowing(nint display)
    {
        const int MapNotify = 19;
        const int EventWords = 24;
        if (NativeLibrary.TryLoad(Library, out var library)
            && NativeLibrary.TryGetExport(library, "XPutBackEvent", out var putBack))
        {
            var shown = stackalloc nint[EventWords];
            (shown[0], shown[3], shown[4], shown[5]) = (MapNotify, display, (nint)_watched, (nint)_watched);
            ((delegate* unmanaged<nint, nint*, int>)putBack)(display, shown);
        }
    }

    /// <summary>
    /// In place of the library's message, for the game says it in its own words once the loop has ended. A connection
    /// without a way out, made before the window or by SDL for itself, would end the process once this returns, so it
    /// ends here. The library may also never come back from a long request that it was sending, an icon or a picture,
    /// so the game ends by itself if the loop hasn't ended it by then.
    /// </summary>
    [UnmanagedCallersOnly]
    private static int HandleLoss(nint display)
    {
        if (display != _watchedDisplay)
        {
            EndAtOnce();
        }

        if (!_isDisplayGone)
        {
            _isDisplayGone = true;
            _ = Task.Delay(LongestEnd).ContinueWith(_ => EndAtOnce(), TaskScheduler.Default);
        }

        return 0;
    }

    [UnmanagedCallersOnly]
    private static void ReturnToTheLoop(nint display, nint state)
    {
    }

    /// <summary>
    /// What has been saved stays, and the system lets go of the lock. An ordinary exit would wait on the library, which
    /// the stuck thread holds.
    /// </summary>
    private static void EndAtOnce()
    {
        Terminal.Write("The connection to the display is lost, so the game has ended at once.");
        Terminal.Finish();
        Posix.ExitAtOnce((int)ExitCode.CannotRun);
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Error(int Type, nint Display, nuint Resource, nuint Serial, byte Code);
}
