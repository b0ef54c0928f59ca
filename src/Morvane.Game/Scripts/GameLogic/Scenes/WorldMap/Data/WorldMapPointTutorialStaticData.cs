namespace GameLogic.Scenes.WorldMap.Data;

/// <summary>The enemy of a scripted battle: one kind a line, or <see cref="UnitName.None"/> for an empty one.</summary>
public sealed class WorldMapPointTutorialStaticData
{
    public UnitName[] UnitLines { get; init; } = [];
}
