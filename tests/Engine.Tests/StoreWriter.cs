namespace Morvane.Tests;

/// <summary>
/// A process that saves two matching values in every frame until it is killed. It says when it saves, either from its second
/// frame on, or, asked to, before its first.
/// </summary>
internal static class StoreWriter
{
    public static GameLoop Open(string folder) =>
        new(new() { Scenes = new Dictionary<string, Action<SceneObject>> { ["Empty"] = _ => { } }, FirstScene = "Empty" }, new() { DataFolder = folder });

    private static void Main(string[] arguments)
    {
        using var loop = Open(arguments[0]);
        var isToldAtOnce = arguments is [_, "True"];
        if (isToldAtOnce)
            Console.WriteLine("saving");
        for (var frame = 0; frame < 100_000; frame++)
        {
            var text = new string((char)('a' + frame % 26), 100_000 + frame);
            Store.Write("first", text);
            Store.Write("second", text);
            loop.Step(0.01f);
            if (frame == 1 && !isToldAtOnce)
                Console.WriteLine("saving");
        }
    }
}
