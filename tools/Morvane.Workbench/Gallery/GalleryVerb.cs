/*
 * Turns the arguments into a folder, a list of sizes and a filter, and runs the matching sheets
 * once for each size. One hidden window lends its renderer to all the studios, while each size
 * gets a studio of its own. A sheet that throws is printed and left out of the count, so the
 * others still run. The verb succeeds only if each chosen sheet finished at each size and no
 * studio counted a fault.
 */
using System.Text.RegularExpressions;
using Morvane.Desktop.Windowing;

namespace Morvane.Workbench;

internal sealed partial class GalleryVerb : IVerb
{
    public string Name => "gallery";

    public string Usage => "DIR [SHEET[/PICTURE]] [WxH|sizes] [lowest]: writes pictures of the game, at the five screen sizes that it is made for with \"sizes\", at the lowest graphics settings with \"lowest\"; a part of a name is enough to choose";

    private const string Lowest = "lowest";
    private const string EverySize = "sizes";

    // The smallest window, the usual one, a squarer one, an ultra-wide one and a large one.
    private static readonly string[] Sizes = ["960x540", "1280x720", "1024x768", "2560x1080", "2560x1440"];

    /// <summary>
    /// Anchored at both ends, so that only a whole option such as 1280x720 is a size, and not a
    /// name with one inside.
    /// </summary>
    [GeneratedRegex(@"^(\d+)x(\d+)$")]
    private static partial Regex Size { get; }

    public bool Run(string[] arguments)
    {
        if (arguments is not [var folder, .. var options])
        {
            Console.Error.WriteLine($"{Name} {Usage}");
            return false;
        }

        var isEverySize = options.Contains(EverySize);
        // The word "sizes" outweighs a size given beside it; with neither, the window's usual
        // start size is used.
        string[] sizes = isEverySize ? Sizes : [options.FirstOrDefault(Size.IsMatch) ?? $"{GameWindow.StartWidth}x{GameWindow.StartHeight}"];
        var isLowest = options.Contains(Lowest);
        // The slash added at the end makes sure that there are two parts: "map/night" gives "map"
        // and "night", while "map" alone gives "map" and an empty picture filter. Without a name
        // both are empty, and an empty text is contained in every sheet's name.
        var filter = $"{options.FirstOrDefault(option => !Size.IsMatch(option) && option is not Lowest and not EverySize)}/".Split('/');
        var sheets = Implementations.Of<IGallerySheet>()
            .Where(sheet => sheet.GetType().Name.Contains(filter[0], StringComparison.OrdinalIgnoreCase))
            .ToArray();

        // Comes before the window and the games are made, so that they start with these settings.
        if (isLowest)
            Studio.StartAtLowestSettings();

        using var window = new GameWindow("Morvane", isHidden: true);
        var (finished, faults) = (0, 0);
        foreach (var size in sizes)
        {
            var place = isEverySize ? Path.Combine(folder, size) : folder;
            var (width, height) = (Size.Match(size).Groups[1].Value, Size.Match(size).Groups[2].Value);
            Directory.CreateDirectory(place);
            var studio = new Studio(window.Renderer, place, int.Parse(width), int.Parse(height), filter[1], isLowest);
            finished += sheets.Count(sheet => TryShoot(sheet, studio));
            faults += studio.Faults;
        }

        Console.WriteLine($"sheets: {finished} of {sheets.Length * sizes.Length}");
        Console.WriteLine($"faults: {faults}");
        // With no sheet matched, 0 of 0 would pass for complete, so at least one must have
        // finished. Three sheets at five sizes must make 15.
        return finished > 0 && finished == sheets.Length * sizes.Length && faults == 0;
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
