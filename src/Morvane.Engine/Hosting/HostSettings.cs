namespace Morvane.Engine.Hosting;

/// <summary>What a run takes from the outside. With the same settings, frame lengths and input, it repeats exactly.</summary>
public sealed record HostSettings
{
    public required string DataFolder { get; init; }

    public int Seed { get; init; }

    public Func<DateTimeOffset> WallClock { get; init; } = () => DateTimeOffset.Now;

    /// <summary>Is given http and https addresses only.</summary>
    public Action<Uri> OpenLink { get; init; } = _ => { };

    public int ScreenWidth { get; init; } = 1280;

    public int ScreenHeight { get; init; } = 720;
}
