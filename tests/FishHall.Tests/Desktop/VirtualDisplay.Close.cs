using System.Globalization;
using System.Runtime.InteropServices;

namespace FishHall.Tests.Desktop;

public sealed partial class VirtualDisplay
{
    /// <summary>
    /// Asks the windows that a process shows by a title to close, as a desktop's close button does: the window manager
    /// sends each the message WM_DELETE_WINDOW, which a program that takes part in the protocol answers by closing.
    /// </summary>
    public void Close(int process, string title)
    {
        const int ClientMessage = 33, WordsOfAnEvent = 24;
        using var search = new ChildProcess(["xdotool", "search", "--all", "--sync", "--onlyvisible", "--pid", $"{process}", "--name", title], Variable);
        Assert.Equal(0, search.WaitForExit());
        var display = XOpenDisplay(Variable.Value);
        Assert.NotEqual(0, display);
        try
        {
            foreach (var line in search.Lines)
            {
                var window = nint.Parse(line, CultureInfo.InvariantCulture);

                // An event of the client-message kind: its type, serial, whether it was sent, display, window, message, format (a
                // word is 32 bits) and words: here the protocol's message and the time, of which "now" is 0.
                var message = new nint[WordsOfAnEvent];
                (message[0], message[3], message[4]) = (ClientMessage, display, window);
                (message[5], message[6], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", false), 32, XInternAtom(display, "WM_DELETE_WINDOW", false));
                Assert.NotEqual(0, XSendEvent(display, window, false, 0, message));
            }

            XFlush(display);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, nint window, bool propagate, nint eventMask, nint[] message);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
