namespace GameLogic.Scenes.WorldMap.Authoring;

/// <summary>Marks what merely adorns the world map.</summary>
public sealed class TerrainEditorDecoration : Component;
