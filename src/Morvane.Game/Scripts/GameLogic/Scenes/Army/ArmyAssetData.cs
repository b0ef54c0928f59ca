namespace GameLogic.Scenes.Army;

/// <summary>The display models of the army scene, one for each kind shown there.</summary>
public sealed class ArmyAssetData
{
    public Template<ArmyUnit>[] Units { get; init; } = [];

    public Template<ArmyUnit>? GetUnit(UnitName unitName) => Array.Find(Units, unit => unit.Prototype.UnitName == unitName);
}
