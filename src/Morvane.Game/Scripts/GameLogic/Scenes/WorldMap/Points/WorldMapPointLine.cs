namespace GameLogic.Scenes.WorldMap.Points;

/// <summary>Half of the line between two neighbours: each draws its own, and they meet in the middle.</summary>
public sealed class WorldMapPointLine : Component
{
    [Authored] internal LineView _lineRenderer = null!;

    public void Init(Vector3 start, Vector3 finish, SideColor firstColor, SideColor secondColor)
    {
        var (near, far) = (firstColor, secondColor) switch
        {
            (SideColor.Blue, _) or (_, SideColor.Blue) => (SideColor.Blue, SideColor.Blue),
            (SideColor.Green, _) => (firstColor, firstColor),
            _ => (firstColor, secondColor),
        };

        (_lineRenderer.Start, _lineRenderer.End) = (start, (start + finish) / 2);
        (_lineRenderer.StartColor, _lineRenderer.EndColor) = (near.ToColor(), far.ToColor());
    }
}
