namespace GameLogic.UI.Scenes.WorldMap.PointWindow;

/// <summary>A point that the player holds.</summary>
public sealed class WorldMapPlayerPointView : WorldMapPointPage;
