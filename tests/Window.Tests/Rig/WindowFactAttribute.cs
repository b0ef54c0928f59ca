namespace Morvane.Tests;

/// <summary>A test that needs a virtual display. Without the tools for one it is skipped, except in CI, where it fails.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        string[] missing = [.. ((string[])["Xvfb", "xdotool"]).Where(tool => !IsInstalled(tool))];
        if (missing.Length > 0 && Environment.GetEnvironmentVariable("CI") != "true")
            Skip = $"Window tests need {string.Join(" and ", missing)} on the PATH.";
    }

    private static bool IsInstalled(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, tool)));
}
