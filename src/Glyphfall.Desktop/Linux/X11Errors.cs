using System.Runtime.InteropServices;

namespace Glyphfall.Desktop;

/// <summary>
/// When another program destroys our window, the next request about it fails, and X11's own answer to that is to end
/// the process on the spot, unsaved. This handler takes its place. There is one for the whole process.
/// </summary>
internal static unsafe class X11Errors
{
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    private static nuint _watched;

    public static bool IsWindowGone { get; private set; }

    public static void Watch(SDL_Window* window)
    {
        _watched = (nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (_watched != 0 && NativeLibrary.TryLoad("libX11.so.6", out var library))
        {
            var setHandler = (delegate* unmanaged<void*, void*>)NativeLibrary.GetExport(library, "XSetErrorHandler");
            setHandler((delegate* unmanaged<nint, Error*, int>)&Handle);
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

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Error(int Type, nint Display, nuint Resource, nuint Serial, byte Code);
}
