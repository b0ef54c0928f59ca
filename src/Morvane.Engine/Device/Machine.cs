namespace Morvane.Engine.Device;

/// <summary>What the game may ask of the computer it runs on.</summary>
public static class Machine
{
    private static readonly Queue<string> Captures = [];

    public static string Version { get; private set; } = "";

    /// <summary>In pixels.</summary>
    public static Vector2 ScreenSize { get; private set; }

    /// <summary>The host ends the run after the current frame.</summary>
    public static bool IsQuitting { get; private set; }

    internal static HostSettings Host { get; private set; } = new() { DataFolder = Path.GetTempPath() };

    public static void Quit() => IsQuitting = true;

    /// <summary>Opens a web page in the browser. Any other kind of address is refused.</summary>
    public static void OpenLink(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            Host.OpenLink(address);
        else
            Journal.Error($"Not a web link: {link}");
    }

    /// <summary>Has the next picture saved as a PNG in the data folder.</summary>
    public static void CaptureScreen(string fileName) => Captures.Enqueue(Path.Combine(Host.DataFolder, Path.GetFileName(fileName)));

    /// <summary>For the host: the path of a capture that is due.</summary>
    public static string? TakeCapture() => Captures.TryDequeue(out var path) ? path : null;

    /// <summary>For the host.</summary>
    public static void Resize(int width, int height) => ScreenSize = new(Math.Max(width, 1), Math.Max(height, 1));

    internal static void Attach(GameDefinition game, HostSettings host)
    {
        (Host, Version, IsQuitting) = (host, game.Version, false);
        Captures.Clear();
        Resize(host.ScreenWidth, host.ScreenHeight);
    }
}
