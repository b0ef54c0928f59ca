/*
 * Presses the pause button and the way back to the map with two fingers in one frame, in either
 * order, and checks that the world map then runs as usual.
 */
namespace Morvane.Tests;

public sealed class PauseAndLeaveTests
{
    // Two fingers can press two buttons in one frame, past the blackout that would take the second press.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PausingAsTheBattleIsLeftHoldsUpNeitherTheWayOutNorTheNextScene(bool pausesFirst)
    {
        using var game = Skirmish.Load(Skirmish.Strong, Skirmish.Weak, BattleType.Regular);
        game.SkipIntro();
        var (pause, map) = (Pixel("Pause"), Pixel("Back/Map"));
        var (first, second) = pausesFirst ? (pause, map) : (map, pause);

        game.Send(new InputEvent.Press(first, 1), new InputEvent.Press(second, 2));
        game.Send(new InputEvent.Release(first, 1), new InputEvent.Release(second, 2));
        game.WaitForScene(SceneName.WorldMap);
        game.Run(1);

        // A pause that outlived the battle would show in the clock's scale, and a blackout left
        // behind would still be found here.
        Assert.Equal(1, Clock.Scale);
        Assert.Empty(World.FindAll<BlackoutView>());
    }

    private static Vector2 Pixel(string name) => WidgetProbe.PixelOf(WidgetProbe.Named(name).First());
}
