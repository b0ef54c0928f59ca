using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Morvane.Tests;

/// <summary>An X server of the test's own, whose screen lies in a file.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("morvane-display-").FullName;
    private readonly Process _server;

    public VirtualDisplay(int width, int height)
    {
        // The server picks a free number, and prints it once it is ready.
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", _folder, "-nolisten", "tcp", "-noreset"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        _server.BeginErrorReadLine();
        Name = $":{_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
    }

    public string Name { get; }

    /// <summary>Runs xdotool, and gives what it printed.</summary>
    public string Do(string command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output.Trim() : throw new InvalidOperationException($"xdotool {command} failed.");
    }

    /// <summary>The colour of a point counted from the screen's upper left corner.</summary>
    public Color ColorAt(int x, int y) => Color.Hex(BitConverter.ToUInt32(Read(x, y, 1, 1)));

    /// <summary>A rectangle's rows, with four bytes for each point.</summary>
    public byte[] Read(int x, int y, int width, int height)
    {
        // An XWD file: a header of big-endian words, a colour table, then rows of blue, green, red and a spare byte.
        using var file = File.OpenHandle(Path.Combine(_folder, "Xvfb_screen0"), share: FileShare.ReadWrite);
        var (header, pixels) = (new byte[100], new byte[width * height * 4]);
        RandomAccess.Read(file, header, 0);
        var (headerLength, rowLength, colors) = (Word(0), Word(12), Word(19));
        for (var row = 0; row < height; row++)
            RandomAccess.Read(file, pixels.AsSpan(row * width * 4, width * 4), headerLength + colors * 12 + (y + row) * rowLength + x * 4);
        return pixels;

        int Word(int index) => BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(index * 4));
    }

    /// <summary>Sends a window the request that a window manager sends when its close button is pressed.</summary>
    public void AskToClose(string window)
    {
        // An XClientMessageEvent of format 32 in an XEvent of 24 longs: type, serial, send_event, display, window, message_type,
        // format, then the data, whose first long names the protocol.
        const int ClientMessage = 33, EventLength = 24 * 8;
        var display = XOpenDisplay(Name);
        Assert.NotEqual(0, display);
        var message = Marshal.AllocHGlobal(EventLength);
        try
        {
            Marshal.Copy(new byte[EventLength], 0, message, EventLength);
            Marshal.WriteInt32(message, 0, ClientMessage);
            Marshal.WriteInt32(message, 16, 1);
            Marshal.WriteIntPtr(message, 24, display);
            Marshal.WriteInt64(message, 32, long.Parse(window));
            Marshal.WriteIntPtr(message, 40, XInternAtom(display, "WM_PROTOCOLS", false));
            Marshal.WriteInt32(message, 48, 32);
            Marshal.WriteIntPtr(message, 56, XInternAtom(display, "WM_DELETE_WINDOW", false));
            Assert.NotEqual(0, XSendEvent(display, (nint)long.Parse(window), false, 0, message));
            XFlush(display);
        }
        finally
        {
            Marshal.FreeHGlobal(message);
            XCloseDisplay(display);
        }
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it takes its socket with it.
        Process.Start("sh", ["-c", $"kill {_server.Id}"]).WaitForExit();
        _server.WaitForExit();
        _server.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, nint window, bool propagate, long eventMask, nint message);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
