namespace Morvane.Engine.Objects;

/// <summary>The layer table. A mask has bit n set for layer n.</summary>
public static class Layers
{
    public const string Default = "Default";
    public const int All = ~0;

    private static string[] _names = [Default];

    public static int Named(string name) =>
        Array.IndexOf(_names, name) is var layer and >= 0 ? layer : throw new ArgumentException($"There is no layer \"{name}\".", nameof(name));

    public static int Mask(string name) => 1 << Named(name);

    internal static void Define(IEnumerable<string> names) => _names = [Default, .. names];
}
