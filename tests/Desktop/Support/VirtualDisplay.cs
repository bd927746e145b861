using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Glyphfall.Tests.Desktop;

/// <summary>An X server of one test's own. It has no window manager.</summary>
internal sealed partial class VirtualDisplay : IDisposable
{
    private const string Xlib = "libX11.so.6";

    private readonly Process _server;

    public VirtualDisplay(string size = "1600x1200", bool hasGl = true)
    {
        string[] arguments =
        [
            "-displayfd", "1", "-screen", "0", $"{size}x24", "-noreset", "-nolisten", "tcp",
            hasGl ? "+extension" : "-extension", "GLX",
        ];
        _server = Process.Start(Shell.Guarded("Xvfb", arguments))!;
        try
        {
            var number = _server.StandardOutput.ReadLine() ?? throw new IOException(_server.StandardError.ReadToEnd());
            Name = ":" + number;
            _server.BeginErrorReadLine();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>None in CI, where a missing tool must fail the tests, not hide them.</summary>
    public static string? ReasonToSkip { get; } =
        Environment.GetEnvironmentVariable("CI") == "true" || (Shell.Has("Xvfb") && Shell.Has("xdotool"))
            ? null
            : "This test needs Xvfb and xdotool.";

    public string Name { get; } = "";

    /// <summary>Runs xdotool on this display.</summary>
    public string Do(string words)
    {
        var command = Shell.Command("xdotool", words.Split(' '));
        command.Environment["DISPLAY"] = Name;
        return command.Output();
    }

    /// <summary>Sends what a window manager sends for the close button.</summary>
    public void AskToClose(nint window)
    {
        const int ClientMessage = 33;
        const int Format = 32;
        const int EventWords = 24;

        var display = XOpenDisplay(Name);
        var protocols = XInternAtom(display, "WM_PROTOCOLS", onlyIfExists: 0);
        var delete = XInternAtom(display, "WM_DELETE_WINDOW", onlyIfExists: 0);
        nint[] message = [ClientMessage, 0, 1, display, window, protocols, Format, delete];
        Array.Resize(ref message, EventWords);
        Assert.NotEqual(0, XSendEvent(display, window, propagates: 0, mask: 0, message));
        _ = XCloseDisplay(display);
    }

    /// <summary>Stops the server where it stands, as a hung one: it takes connections and answers nothing.</summary>
    public void Freeze() => _server.Signal("STOP");

    /// <summary>Ends the server as the end of a desktop session would, or as a crash would.</summary>
    public void End(bool isCrash = false)
    {
        if (_server.HasExited)
        {
            return;
        }

        // Unlike a kill, a signal lets the server take its socket away. A stopped server must go on to act on it.
        _server.Signal("CONT");
        if (isCrash)
        {
            _server.Kill();
        }
        else
        {
            _server.Signal("TERM");
        }

        _server.WaitForExit();
    }

    public void Dispose()
    {
        End();
        _server.Dispose();
    }

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Xlib)]
    private static partial int XSendEvent(nint display, nint window, int propagates, nint mask, nint[] message);

    [LibraryImport(Xlib)]
    private static partial int XCloseDisplay(nint display);
}
