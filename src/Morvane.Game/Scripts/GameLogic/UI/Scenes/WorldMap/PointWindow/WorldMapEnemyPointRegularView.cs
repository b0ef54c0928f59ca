namespace GameLogic.UI.Scenes.WorldMap.PointWindow;

/// <summary>An enemy's point that cannot be attacked yet.</summary>
public sealed class WorldMapEnemyPointRegularView : WorldMapPointPage
{
    [Authored] internal Label _levelText = null!;

    protected override void ShowDetails(MapPointProgressData point, ProgressData data) =>
        _levelText.Text = point.GetNextComplexity().ToString();
}
