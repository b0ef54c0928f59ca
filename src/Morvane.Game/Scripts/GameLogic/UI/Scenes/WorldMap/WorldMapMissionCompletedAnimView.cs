namespace GameLogic.UI.Scenes.WorldMap;

/// <summary>The root of the banner that turns the page to a new mission.</summary>
public sealed class WorldMapMissionCompletedAnimView : Component;
