/*
 * Instantiates templates from the world map's asset data: a line is created under a parent and
 * then initialised with its ends and colours, while the bubbles are only placed at a position.
 */
namespace GameLogic.Scenes.WorldMap;

/// <summary>Creates the map's lines and bubbles.</summary>
public sealed class WorldMapFactory
{
    private static WorldMapAssetData Assets => AssetProvider.Data.WorldMapAssetData;

    public static void CreateWorldMapPointLine(Vector3 start, Vector3 finish, SideColor firstColor, SideColor secondColor,
        Transform parent) =>
        Assets.LinePrefab.Create(parent).Init(start, finish, firstColor, secondColor);

    public static void CreateRuneBubble(Vector3 position) => Assets.RuneBubblePrefab.Create(position);

    public static void CreateScrollBubble(Vector3 position) => Assets.ScrollBubblePrefab.Create(position);
}
