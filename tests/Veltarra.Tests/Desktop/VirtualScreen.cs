/*
 * Runs an Xvfb server in a temporary folder so that tests can show a real window without a
 * desktop. The constructor blocks until the server reports its display number, and Name is then
 * what programs take as DISPLAY. Picture reads the screen from the mapped file, Xdotool plays the
 * user, and the Xlib calls stand in for a window manager, each over a short connection of its own.
 * Dispose has to run to end the server and remove the folder.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Veltarra.Tests.Desktop;

/// <summary>An X server of the test's own, with no window manager. Its picture is mapped to a file.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private const string X11 = "libX11.so.6";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("veltarra-screen-");
    private readonly Process server;

    public VirtualScreen(bool hasOpenGl = true)
    {
        // With -displayfd 1 the server picks a free number and writes it to standard output once
        // it is ready. Without -noreset it would reset when its last client leaves, and a work
        // area set before the game starts would be lost with the connection that set it.
        string[] options =
        [
            "-displayfd",
            "1",
            "-noreset",
            "-screen",
            "0",
            $"{Width}x{Height}x24",
            "-fbdir",
            folder.FullName,
        ];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", [.. options, hasOpenGl ? "+extension" : "-extension", "GLX"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        // Standard error is drained in the background, since a full pipe would stall the server.
        server.BeginErrorReadLine();
        // The line read is the bare number, so 99 becomes ":99". A null means that the output
        // closed without one, because the server ended.
        Name = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
    }

    public string Name { get; }

    public string Xdotool(params object[] arguments)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", arguments.Select(argument => $"{argument}"))
            {
                Environment = { ["DISPLAY"] = Name },
                RedirectStandardOutput = true,
            }
        )!;
        // Read to the end before waiting: a tool blocked on a full pipe would never exit.
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>0xRRGGBB for each pixel, top row first.</summary>
    public int[] Picture()
    {
        const int ColorCountAt = 76;
        const int ColorLength = 12;

        // The file is an X window dump: a header that begins with its own length, a colour table,
        // then the pixels. The server goes on drawing into it, so a read can catch a half-drawn
        // frame.
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        // With a header of 160 bytes and 256 colours, the pixels would start at 160 + 256 * 12 =
        // 3232. The header's numbers are big-endian whatever the machine, while the pixels are
        // read in the machine's own order.
        var start =
            BinaryPrimitives.ReadInt32BigEndian(dump)
            + BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(ColorCountAt)) * ColorLength;
        var pixels = MemoryMarshal.Cast<byte, int>(dump.AsSpan(start, Width * Height * sizeof(int))).ToArray();
        // A depth of 24 leaves the top byte of each pixel unused, so it is masked off to make
        // colours comparable.
        return Array.ConvertAll(pixels, pixel => pixel & 0xFFFFFF);
    }

    /// <summary>Sends what a window manager sends when the close button is pressed. Older xdotools cannot.</summary>
    public void AskToClose(long window)
    {
        const long ClientMessage = 33;
        const long BitsPerItem = 32;

        var display = XOpenDisplay(Name);
        // An XEvent is as large as 24 C longs. On 64-bit Linux the fields of a client message fall
        // on whole longs: type at 0, window at 4, message type at 5, format at 6 and the data from
        // 7.
        var message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, BitsPerItem);
        (message[5], message[7]) = (
            XInternAtom(display, "WM_PROTOCOLS", 0),
            XInternAtom(display, "WM_DELETE_WINDOW", 0)
        );
        // An empty event mask sends the message to the client that made the window. Closing the
        // display then flushes it.
        XSendEvent(display, window, 0, 0, message);
        XCloseDisplay(display);
    }

    /// <summary>Tells the programs what part of the screen is theirs, as a desktop with a panel does.</summary>
    public void SetWorkArea(int x, int y, int width, int height) =>
        Tell(root: true, 0, "_NET_WORKAREA", [x, y, width, height]);

    /// <summary>Tells a window how wide the frame is that a window manager has drawn around it, as one does once it shows.</summary>
    public void SetFrame(long window, int left, int right, int top, int bottom) =>
        Tell(root: false, window, "_NET_FRAME_EXTENTS", [left, right, top, bottom]);

    private void Tell(bool root, long window, string property, long[] values)
    {
        const long Cardinal = 6;
        const int BitsPerItem = 32;

        var display = XOpenDisplay(Name);
        var name = XInternAtom(display, property, 0);
        var target = root ? XDefaultRootWindow(display) : window;
        // Mode 0 replaces the old value. Xlib takes items of format 32 as C longs, hence the long
        // array, and the count is in items, not bytes.
        XChangeProperty(display, target, name, Cardinal, BitsPerItem, 0, values, values.Length);
        XCloseDisplay(display);
    }

    public void Dispose()
    {
        // Killed outright, the server would leave its socket behind.
        using var kill = Process.Start("sh", ["-c", $"kill {server.Id}"]);
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Windows, atoms and masks are C longs, which match a C# long on 64-bit Linux only.
    /// </summary>
    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern long XInternAtom(nint display, string name, int onlyIfKnown);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(X11)]
    private static extern long XDefaultRootWindow(nint display);

    [DllImport(X11)]
    private static extern int XChangeProperty(
        nint display,
        long window,
        long property,
        long type,
        int format,
        int mode,
        long[] data,
        int count
    );
}
