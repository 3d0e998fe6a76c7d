/*
 * Calls libX11 directly to read a window's pixels and to ask a window to close. Each of the two
 * opens its own connection from the display's name and closes it when done, so they share no state
 * and can be called in either order.
 */
using System.Runtime.InteropServices;

namespace Torvenna.Tests.App;

/// <summary>The two things that the tests need of an X server and xdotool cannot do.</summary>
internal static class Xlib
{
    private const string Library = "libX11.so.6";

    public static int[] ReadPixels(string displayName, nuint window, int x, int y, int width, int height)
    {
        const int WholePixels = 2;
        // In a 64-bit process the image begins with four ints of 4 bytes, and the pointer to its
        // pixels follows at 16.
        const int OffsetOfData = 16;
        // Leaves out the top byte of each pixel, so that equal colours compare as equal.
        const int ColourBits = 0xFFFFFF;

        var display = Open(displayName);
        var image = XGetImage(display, window, x, y, width, height, ColourBits, WholePixels);
        // Takes one int for each pixel, with no padding between rows.
        var pixels = new int[width * height];
        Marshal.Copy(Marshal.ReadIntPtr(image, OffsetOfData), pixels, 0, pixels.Length);
        // This frees the pixels along with the image, so they must be copied first.
        XDestroyImage(image);
        XCloseDisplay(display);
        return pixels;
    }

    /// <summary>Sends what a window manager sends when the close button is pressed.</summary>
    public static void AskToClose(string displayName, nuint window)
    {
        const int ClientMessage = 33;

        var display = Open(displayName);
        var message = new Message
        {
            Type = ClientMessage,
            Window = window,
            Topic = XInternAtom(display, "WM_PROTOCOLS", onlyIfExists: false),
            Format = 32,
            Request = XInternAtom(display, "WM_DELETE_WINDOW", onlyIfExists: false),
        };
        // With an empty mask the event goes to the client that created the window.
        XSendEvent(display, window, propagate: false, eventMask: 0, ref message);
        // Closing also flushes the queued event to the server.
        XCloseDisplay(display);
    }

    private static nint Open(string name) =>
        XOpenDisplay(name) is not 0 and var display
            ? display
            : throw new IOException($"The display {name} is gone.");

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    private static extern void XCloseDisplay(nint display);

    [DllImport(Library)]
    private static extern nint XGetImage(
        nint display,
        nuint window,
        int x,
        int y,
        int width,
        int height,
        nuint planes,
        int format
    );

    [DllImport(Library)]
    private static extern void XDestroyImage(nint image);

    [DllImport(Library)]
    private static extern nuint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Library)]
    private static extern void XSendEvent(
        nint display,
        nuint window,
        bool propagate,
        nint eventMask,
        ref Message message
    );

    /// <summary>
    /// Xlib expects a pointer to its whole event union, 24 longs of 8 bytes, so the struct is
    /// padded to 192 although its fields end sooner.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    private struct Message
    {
        public int Type;
        public nuint Serial;
        public int WasSent;
        public nint Display;
        public nuint Window;
        public nuint Topic;
        public int Format;
        public nuint Request;
    }
}
