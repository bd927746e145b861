namespace Glyphfall.Desktop;

/// <summary>SDL, started and connected to the desktop.</summary>
internal sealed class DisplayConnection : IDisposable
{
    /// <exception cref="HostException">There is no display.</exception>
    public DisplayConnection()
    {
        SDL_SetAppMetadata("Glyphfall", (string?)null, "glyphfall");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // A touch must not arrive a second time as the mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");

        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL settles for a driver that shows nothing, and the game would run unseen.
            var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
            X11Errors.Take();
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new HostException($"There is no display to open a window on ({SDL_GetError()}).");
        }

        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            // Or SDL would show a picture from the CPU through GL, the very thing that --software avoids.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }

    public void Dispose()
    {
        // SDL would then close a connection of its own to a display that has gone, and the display library answers
        // that one's loss by ending the process. The system takes back all that was open anyway.
        if (!X11Errors.IsDisplayGone)
        {
            SDL_Quit();
        }
    }
}
