/*
 * Paints one battle's square in the side colour that its faction converts to.
 */
namespace GameLogic.UI.Scenes.WorldMap;

/// <summary>One battle of a point.</summary>
public sealed class WorldMapPointBattleProgressSquareView : Component
{
    [Authored] internal ObjectVision _squareVision = null!;

    public void Init(Faction faction) => _squareVision.ChangeColor(faction.ToSideColor());
}
