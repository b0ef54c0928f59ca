namespace GameLogic.Scenes.WorldMap.Bubbles;

/// <summary>A place near a point where a bubble can appear.</summary>
public sealed class WorldMapBubblePoint : Component
{
    [Authored] internal WorldMapPoint _point = null!;

    public Vector3 Position => Transform.Position;

    public int PointID => _point.PointID;
}
