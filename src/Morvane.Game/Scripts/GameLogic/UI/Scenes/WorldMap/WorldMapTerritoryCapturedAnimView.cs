namespace GameLogic.UI.Scenes.WorldMap;

/// <summary>The root of the banner that hails a captured point.</summary>
public sealed class WorldMapTerritoryCapturedAnimView : Component;
