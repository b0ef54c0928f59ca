namespace Scripts.Services.Extensions;

/// <summary>Marks the land of the world map.</summary>
public sealed class TerrainEditorObject : Component;
