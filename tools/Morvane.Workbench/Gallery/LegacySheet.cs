/*
 * Opens the old menu without a save, shoots it, then starts a new game and shoots the choice of
 * factions with Xords tapped.
 */
namespace Morvane.Workbench;

/// <summary>The old main menu.</summary>
internal sealed class LegacySheet : IGallerySheet
{
    public void Shoot(Studio studio)
    {
        using var game = TestGame.Start(null, SceneName.Main);
        game.Run(1);
        studio.Shoot(game, "menu");

        game.Tap("New game");
        game.Run(2.5f);
        game.Tap("Xords");
        game.Run(0.5f);
        studio.Shoot(game, "factions");
    }
}
