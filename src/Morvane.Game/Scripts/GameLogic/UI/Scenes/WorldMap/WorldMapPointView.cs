namespace GameLogic.UI.Scenes.WorldMap;

/// <summary>The level that floats over a point.</summary>
public sealed class WorldMapPointView : Component
{
    [Authored] internal WorldMapPoint _point = null!;
    [Authored] internal Label _text = null!;

    protected override void OnStarted() => _text.Text = $"{_point.ProgressData.GetNextComplexity()} Lvl";
}
