/*
 * Calls Xlib directly to photograph a window, mark it hidden or ask it to close. Each public
 * method opens a connection of its own, issues its requests and closes it again, so calls share no
 * state. Closing also matters for delivery: Xlib queues requests, and XCloseDisplay sends what is
 * still waiting.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vellmoor.Tests;

/// <summary>What a window manager and a screen grabber do to a window of the X server.</summary>
public static class X11Window
{
    private const string Library = "libX11.so.6";
    private const int ZPixmap = 2;
    private const int ClientMessageType = 33;
    private const nuint AtomType = 4;
    private const int PropModeReplace = 0;

    /// <summary>
    /// The window must be mapped and wholly on the screen, or XGetImage fails with a BadMatch
    /// error. The caller owns the returned bitmap.
    /// </summary>
    public static SKBitmap Capture(nuint window)
    {
        nint display = XOpenDisplay(0);
        XGetGeometry(display, window, out _, out _, out _, out int width, out int height, out _, out _);
        nint image = XGetImage(display, window, 0, 0, width, height, nuint.MaxValue, ZPixmap);

        // The pixels' address follows the image's four leading integers.
        using var borrowed = new SKBitmap();
        // Four ints of 4 bytes put the pointer at offset 16. InstallPixels copies nothing; the
        // bitmap only points into Xlib's image.
        borrowed.InstallPixels(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque), Marshal.ReadIntPtr(image, 16));
        // Has to come before XDestroyImage, which frees the pixels along with the image.
        var picture = borrowed.Copy();
        XDestroyImage(image);
        XCloseDisplay(display);
        return picture;
    }

    /// <summary>Sets or clears the hidden state, which a window manager's property change announces.</summary>
    public static void SetHidden(nuint window, bool isHidden)
    {
        nint display = XOpenDisplay(0);
        nuint state = XInternAtom(display, "_NET_WM_STATE", false);
        // Both branches act on the whole property, so any other state listed in it is lost too.
        if (isHidden)
            XChangeProperty(display, window, state, AtomType, 32, PropModeReplace, [XInternAtom(display, "_NET_WM_STATE_HIDDEN", false)], 1);
        else
            XDeleteProperty(display, window, state);

        XCloseDisplay(display);
    }

    /// <summary>Sends the message that a window manager sends for its close button.</summary>
    public static void RequestClose(nuint window)
    {
        nint display = XOpenDisplay(0);
        var message = new ClientMessage
        {
            Type = ClientMessageType,
            Window = window,
            MessageType = XInternAtom(display, "WM_PROTOCOLS", false),
            Format = 32,
            Protocol = XInternAtom(display, "WM_DELETE_WINDOW", false),
        };
        // An event mask of zero delivers the event to the client that created the window,
        // whichever events it selected.
        XSendEvent(display, window, false, 0, ref message);
        XCloseDisplay(display);
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    private static extern void XCloseDisplay(nint display);

    [DllImport(Library)]
    private static extern void XGetGeometry(
        nint display, nuint window, out nuint root, out int x, out int y, out int width, out int height, out int border, out int depth);

    [DllImport(Library)]
    private static extern nint XGetImage(nint display, nuint window, int x, int y, int width, int height, nuint planes, int format);

    [DllImport(Library)]
    private static extern void XDestroyImage(nint image);

    [DllImport(Library)]
    private static extern nuint XInternAtom(nint display, string name, bool onlyIfExists);

    /// <summary>
    /// Xlib reads data of format 32 as C longs, 8 bytes each on 64-bit Linux, hence nuint[] and not
    /// uint[].
    /// </summary>
    [DllImport(Library)]
    private static extern void XChangeProperty(
        nint display, nuint window, nuint property, nuint type, int format, int mode, nuint[] data, int count);

    [DllImport(Library)]
    private static extern void XDeleteProperty(nint display, nuint window, nuint property);

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, nuint window, bool propagate, nint eventMask, ref ClientMessage message);

    /// <summary>The leading fields of an X event that carries a message; the rest of its 24 words stays zero.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    private struct ClientMessage
    {
        /// <summary>
        /// Sequential layout pads each int up to the next 8-byte field: Serial lands at 8, Window
        /// at 32, Format at 48 and Protocol at 56, as in Xlib's 64-bit event. Reordering or
        /// resizing fields breaks that match.
        /// </summary>
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Window;
        public nuint MessageType;
        public int Format;
        public nuint Protocol;
        public nuint Time;
    }
}
