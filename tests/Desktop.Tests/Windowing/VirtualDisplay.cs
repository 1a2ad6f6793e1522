/*
 * Gives tests a private X display, with helpers to act on the windows in it. The constructor
 * starts Xvfb and waits for its display number, Send drives it through xdotool, and CloseWindow
 * speaks to it through Xlib because it has to send a raw client message. Dispose ends the server,
 * so programs using the display should be gone by then.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tarnvale.Desktop.Tests.Windowing;

/// <summary>An X server with no monitor.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const string Xlib = "libX11.so.6";

    private readonly Process server;

    public VirtualDisplay(string options = "")
    {
        // With -displayfd 1 the server picks a free number itself and prints it once it is ready.
        // -noreset keeps it from resetting when its last client leaves, as each short run of
        // xdotool may be.
        server = Process.Start(
            new ProcessStartInfo("Xvfb", $"-displayfd 1 -noreset -screen 0 800x600x24 {options}")
            {
                RedirectStandardOutput = true,
            }
        )!;
        // A printed 5 becomes ":5". The line is null if Xvfb ends without printing one.
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Runs xdotool to its end, and returns what it printed.</summary>
    public string Send(string commands)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", commands)
            {
                RedirectStandardOutput = true,
                Environment = { ["DISPLAY"] = Name },
            }
        )!;
        // Read to the end before waiting, or a tool with much to print would block on a full pipe.
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
        return output;
    }

    /// <summary>Sends the message that a window manager sends for a click on the close button.</summary>
    public void CloseWindow(string title)
    {
        const int ClientMessage = 33;
        const int Format = 32;
        var window = nint.Parse(Send($"search --limit 1 --name {title}"));
        var connection = XOpenDisplay(Name);
        // An X event is a union padded to 24 longs, and on 64-bit systems each field used here
        // starts on a long of its own: type at 0, window at 4, message type at 5, format at 6 and
        // the data from 7.
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, Format);
        message[5] = XInternAtom(connection, "WM_PROTOCOLS", false);
        message[7] = XInternAtom(connection, "WM_DELETE_WINDOW", false);
        Assert.NotEqual(0, XSendEvent(connection, window, false, 0, message));
        // Closing also flushes the connection; until then the message may only sit in Xlib's
        // buffer.
        _ = XCloseDisplay(connection);
    }

    // Asked politely, it removes its socket and lock file.
    public void Dispose()
    {
        // Plain kill sends TERM, which the server can act on, whereas Process.Kill sends a signal
        // that cannot be handled.
        using var signal = Process.Start("sh", ["-c", $"kill {server.Id}"]);
        server.WaitForExit();
        server.Dispose();
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport(Xlib)]
    private static extern nint XInternAtom(
        nint connection,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name,
        bool onlyIfExists
    );

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint connection, nint window, bool propagate, nint mask, nint[] message);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint connection);
}
