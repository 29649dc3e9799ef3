using System.Runtime.InteropServices;

namespace Dirtline.Tests.Desktop;

/// <summary>
/// The close button of a window, as a window manager works it: the program is asked to close. The virtual display has no
/// window manager, so the test sends the request itself.
/// </summary>
static class CloseButton
{
    const string X11 = "libX11.so.6";
    const int ClientMessage = 33;
    const int FormatOfLongs = 32;

    /// <param name="window">The window's id, as xdotool gives it.</param>
    public static void Click(string window)
    {
        var display = XOpenDisplay(null);
        Assert.True(display != 0, "The display cannot be opened.");
        try
        {
            var id = nuint.Parse(window);
            var request = new ClientMessageEvent
            {
                Type = ClientMessage,
                Window = id,
                MessageType = XInternAtom(display, "WM_PROTOCOLS", onlyIfExists: false),
                Format = FormatOfLongs,
                Protocol = XInternAtom(display, "WM_DELETE_WINDOW", onlyIfExists: false),
            };
            Assert.True(XSendEvent(display, id, propagate: false, eventMask: 0, ref request) != 0, "The request was not sent.");
            XFlush(display);
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    // The layout of the display library's client message, padded to the size of any of its events.
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    struct ClientMessageEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Window;
        public nuint MessageType;
        public int Format;
        public nuint Protocol;
        public nint Time;
    }

    [DllImport(X11)]
    static extern nint XOpenDisplay(string? name);

    [DllImport(X11)]
    static extern nuint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(X11)]
    static extern int XSendEvent(nint display, nuint window, bool propagate, nint eventMask, ref ClientMessageEvent message);

    [DllImport(X11)]
    static extern int XFlush(nint display);

    [DllImport(X11)]
    static extern int XCloseDisplay(nint display);
}
