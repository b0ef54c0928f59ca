using System.Text.RegularExpressions;
using Morvane.Desktop.Windowing;

namespace Morvane.Workbench;

internal sealed partial class GalleryVerb : IVerb
{
    public string Name => "gallery";

    public string Usage => "DIR [SHEET[/PICTURE]] [WxH]: writes pictures of the game; a part of a name is enough to choose";

    [GeneratedRegex(@"^(\d+)x(\d+)$")]
    private static partial Regex Size { get; }

    public bool Run(string[] arguments)
    {
        if (arguments is not [var folder, .. var options])
        {
            Console.Error.WriteLine($"{Name} {Usage}");
            return false;
        }

        var size = Size.Match(options.FirstOrDefault(Size.IsMatch) ?? $"{GameWindow.StartWidth}x{GameWindow.StartHeight}").Groups;
        var filter = $"{options.FirstOrDefault(option => !Size.IsMatch(option))}/".Split('/');
        var sheets = Implementations.Of<IGallerySheet>()
            .Where(sheet => sheet.GetType().Name.Contains(filter[0], StringComparison.OrdinalIgnoreCase))
            .ToArray();

        using var window = new GameWindow("Morvane", isHidden: true);
        Directory.CreateDirectory(folder);
        var studio = new Studio(window.Renderer, folder, int.Parse(size[1].Value), int.Parse(size[2].Value), filter[1]);
        var finished = sheets.Count(sheet => TryShoot(sheet, studio));
        Console.WriteLine($"sheets: {finished} of {sheets.Length}");
        return finished > 0 && finished == sheets.Length;
    }

    private static bool TryShoot(IGallerySheet sheet, Studio studio)
    {
        try
        {
            sheet.Shoot(studio);
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{sheet.GetType().Name}: {exception}");
            return false;
        }
    }
}
