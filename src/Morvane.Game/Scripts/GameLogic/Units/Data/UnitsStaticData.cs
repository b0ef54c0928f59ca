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

    /// <summary>The layout that a pattern gives every kind not laid out on its own.</summary>
    public SquadStaticData? GetSquadStaticData(SquadType squadType) => Array.Find(SquadsData, data => data.SquadType == squadType && data.UnitNames.Length == 0);

    /// <summary>Where a kind's squad stands: a layout of its pattern made for it, or the pattern's shared one.</summary>
    public SquadStaticData? GetSquadStaticData(UnitStaticData kind) =>
        Array.Find(SquadsData, data => data.SquadType == kind.SquadType && Array.IndexOf(data.UnitNames, kind.UnitName) >= 0) ?? GetSquadStaticData(kind.SquadType);
}
