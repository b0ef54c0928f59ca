namespace GameLogic.Units.Data;

/// <summary>The records of all kinds and squad patterns.</summary>
public sealed class UnitsStaticData
{
    public UnitStaticData[] UnitsData { get; init; } = [];

    public SquadStaticData[] SquadsData { get; init; } = [];

    public UnitsGeneralStaticData UnitsGeneralData { get; init; } = new();

    public UnitStaticData? GetUnitStaticData(UnitName unitName)
    {
        foreach (var data in UnitsData)
        {
            if (data.UnitName == unitName)
                return data;
        }

        return null;
    }

    public SquadStaticData? GetSquadStaticData(SquadType squadType) => Array.Find(SquadsData, data => data.SquadType == squadType);
}
