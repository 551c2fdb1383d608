using System.Runtime.InteropServices;

namespace Paddock.Desktop.Tests.Support;

/// <summary>Does the one job of a window manager that the tests need on a bare X server.</summary>
internal static class WindowManager
{
    private const string XLIB = "libX11.so.6";
    private const int CLIENT_MESSAGE = 33;
    private const int EVENT_WORDS = 24;

    /// <summary>Sends what a click on the window's close box sends.</summary>
    public static void AskToClose(string displayName, nint window)
    {
        nint display = XOpenDisplay(displayName);
        Assert.NotEqual(0, display);
        var (protocols, delete) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));

        // An XClientMessageEvent, a word for each field: type, serial, sent, display, window, message type, format, data.
        nint[] message = [CLIENT_MESSAGE, 0, 1, display, window, protocols, 32, delete];
        Array.Resize(ref message, EVENT_WORDS);
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        _ = XCloseDisplay(display);
    }

    [DllImport(XLIB)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(XLIB)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(XLIB)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(XLIB)]
    private static extern int XCloseDisplay(nint display);
}
