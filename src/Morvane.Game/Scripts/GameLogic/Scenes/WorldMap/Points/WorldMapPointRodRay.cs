namespace GameLogic.Scenes.WorldMap.Points;

/// <summary>The ray of light over the point that the campaign suggests next.</summary>
public sealed class WorldMapPointRodRay : Component
{
    [Authored] internal WorldMapPoint _point = null!;

    protected override void OnStarted()
    {
        Transform.Rotation = Quaternion.Identity;
        SceneObject.SetActive(_point.IsNextBattlePoint);
    }
}
