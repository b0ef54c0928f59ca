/*
 * Searches the JSON resources in the assembly of GameData for the other spelling, then opens the
 * upgrade and recruit details panels in a running game and reads their labels.
 */
namespace Morvane.Tests;

/// <summary>The words that the player reads are spelt one way wherever they appear.</summary>
public sealed class SpellingTests
{
    [Fact]
    public void ArmorIsSpeltOneWayInTheDataAndOnTheUnitPanels()
    {
        var content = typeof(GameData).Assembly;
        foreach (var file in content.GetManifestResourceNames().Where(name => name.EndsWith(".json", StringComparison.Ordinal)))
        {
            using var text = new StreamReader(content.GetManifestResourceStream(file)!);
            Assert.DoesNotContain("armour", text.ReadToEnd(), StringComparison.OrdinalIgnoreCase);
        }

        // The save must hold at least one squad, since the first is tapped below.
        using var game = TestGame.Start(Saves.Veteran, SceneName.Army);
        game.Visit("Upgrade");
        game.Tap(game.CellOf(game.Squads[0]));
        game.Settle();
        Assert.True(game.ShowsText("Armor"));
        game.Visit("Back", "Back", "Recruit", "Details");
        game.Settle();
        // Shows that the word is on screen, so the check for the other spelling is not passed by a
        // panel without it.
        Assert.True(game.ShowsText("Armor"));
        Assert.DoesNotContain(WidgetProbe.VisibleLabels(), label => label.Text.Contains("armour", StringComparison.OrdinalIgnoreCase));
    }
}
