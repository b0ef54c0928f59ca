/*
 * Shoots the title from a game without a save, then the loading screen once for each tip there is,
 * in a second game started after the first is disposed.
 */
namespace Morvane.Workbench;

/// <summary>The title screen and the loading screen.</summary>
internal sealed class FrontEndSheet : IGallerySheet
{
    public void Shoot(Studio studio)
    {
        using (var game = TestGame.Start(null, SceneName.GameIntro))
        {
            game.Run(2.5f);
            studio.Shoot(game, "title");
        }

        using var loading = TestGame.Start(null, SceneName.LoadingScreen);
        // The loop doesn't choose a tip; it loads the scene anew after each picture, and the
        // number in the name counts the loads from 00.
        for (var tip = 0; tip < GameData.All.LoadingScreenStaticData.Tips.Length; tip++)
        {
            loading.Run(1);
            studio.Shoot(loading, $"loading-{tip:00}");
            SceneLoader.LoadScene(SceneName.LoadingScreen);
        }
    }
}
