namespace Morvane.Workbench;

/// <summary>Plays the world map with the mouse.</summary>
internal static class MapPlay
{
    private const float FlightTime = 1.1f;

    /// <summary>Drags the map until a place is in the middle of the screen, or near a pixel, as far as the map goes.</summary>
    public static void PanTo(this TestGame game, Vector3 place, Vector2? pixel = null)
    {
        var (middle, goal) = (Machine.ScreenSize / 2, pixel ?? Machine.ScreenSize / 2);
        for (var drags = 0; drags < 40 && Way() is var way && way.Length() > 12; drags++)
        {
            var pull = way.Normalized() * MathF.Min(way.Length() * 5, 240) * ScreenRoot.Scale;
            game.Drag(middle + pull / 2, middle - pull / 2);
            game.Run(0.6f);
        }

        Vector2 Way() => (place - Camera.Main!.ScreenPointToRay(goal).AtHeight(place.Y)).ToVector2();
    }

    /// <summary>Finds a point, taps it, and waits until its window is open.</summary>
    public static void OpenPoint(this TestGame game, int pointID)
    {
        game.PanTo(MapGeography.PlaceOf(pointID));
        game.Tap(MapGeography.PlaceOf(pointID));
        game.Run(FlightTime);
    }
}
