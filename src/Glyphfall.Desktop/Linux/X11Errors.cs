using System.Runtime.InteropServices;

namespace Glyphfall.Desktop;

/// <summary>
/// X11's own answer to a failed request, or to a display that goes away, is to end the process on the spot, unsaved.
/// These handlers take its place for the window's connection, so that the loop can end in order. There is one of each
/// for the whole process.
/// </summary>
internal static unsafe class X11Errors
{
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    private static nuint _watched;
    private static volatile bool _isDisplayGone;

    /// <summary>Another program has destroyed the window.</summary>
    public static bool IsWindowGone { get; private set; }

    /// <summary>The display's server has ended, or the connection to it has broken.</summary>
    public static bool IsDisplayGone => _isDisplayGone;

    public static void Watch(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        _watched = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (_watched == 0 || !NativeLibrary.TryLoad("libX11.so.6", out var library))
        {
            return;
        }

        var setHandler = (delegate* unmanaged<void*, void*>)NativeLibrary.GetExport(library, "XSetErrorHandler");
        setHandler((delegate* unmanaged<nint, Error*, int>)&Handle);

        // Once a loss is handled, the library ends the process, unless the connection has a way out of its own. With
        // this one it marks the connection broken instead, and every later call on it returns at once. The library
        // has had it since 2020; before that, a loss still ends the process.
        if (NativeLibrary.TryGetExport(library, "XSetIOErrorExitHandler", out var setWayOut))
        {
            var display = (nint)SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
            ((delegate* unmanaged<nint, delegate* unmanaged<nint, nint, void>, nint, void>)setWayOut)(
                display, &ReturnToTheLoop, 0);
            var setLossHandler = (delegate* unmanaged<void*, void*>)NativeLibrary.GetExport(library, "XSetIOErrorHandler");
            setLossHandler((delegate* unmanaged<nint, int>)&HandleLoss);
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

    /// <summary>In place of the library's message, for the game says it in its own words once the loop has ended.</summary>
    [UnmanagedCallersOnly]
    private static int HandleLoss(nint display)
    {
        _isDisplayGone = true;
        return 0;
    }

    [UnmanagedCallersOnly]
    private static void ReturnToTheLoop(nint display, nint state)
    {
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Error(int Type, nint Display, nuint Resource, nuint Serial, byte Code);
}
