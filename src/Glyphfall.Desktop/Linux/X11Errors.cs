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

    private static nuint _watched;
    private static nint _watchedDisplay;
    private static volatile bool _isDisplayGone;

    /// <summary>Another program has destroyed the window.</summary>
    public static bool IsWindowGone { get; private set; }

    /// <summary>The display's server has ended, or the connection to it has broken.</summary>
    public static bool IsDisplayGone => _isDisplayGone;

    /// <summary>From the moment of connecting, for the display may go away while the game starts.</summary>
    public static void HandleLosses()
    {
        if (NativeLibrary.TryLoad(Library, out var library)
            && NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out var setLossHandler))
        {
            ((delegate* unmanaged<void*, void*>)setLossHandler)((delegate* unmanaged<nint, int>)&HandleLoss);
        }
    }

    public static void Watch(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        _watched = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (_watched == 0 || !NativeLibrary.TryLoad(Library, out var library))
        {
            return;
        }

        var setHandler = (delegate* unmanaged<void*, void*>)NativeLibrary.GetExport(library, "XSetErrorHandler");
        setHandler((delegate* unmanaged<nint, Error*, int>)&Handle);

        // Once a loss is handled, the library ends the process, unless the connection has a way out of its own. With
        // this one it marks the connection broken instead, and later calls on it return. It has had it since 2020.
        if (NativeLibrary.TryGetExport(library, "XSetIOErrorExitHandler", out var setWayOut))
        {
            _watchedDisplay = (nint)SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
            ((delegate* unmanaged<nint, delegate* unmanaged<nint, nint, void>, nint, void>)setWayOut)(
                _watchedDisplay, &ReturnToTheLoop, 0);
        }
    }

    [UnmanagedCallersOnly]
    private static int Handle(nint display, Error* error)
    {
        IsWindowGone |= error->Resource == _watched && error->Code is BadWindow or BadDrawable;
        if (!IsWindowGone)
        {
            Terminal.Write($"The display refused a request with error {error->Code}.");
        }

        return 0;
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
        if (NativeLibrary.TryLoad("libc.so.6", out var library))
        {
            ((delegate* unmanaged<int, void>)NativeLibrary.GetExport(library, "_exit"))((int)ExitCode.CannotRun);
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Error(int Type, nint Display, nuint Resource, nuint Serial, byte Code);
}
