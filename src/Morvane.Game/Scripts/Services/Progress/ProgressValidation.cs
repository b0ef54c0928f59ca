namespace Scripts.Services.Progress;

/// <summary>Tells a saved record that the game can play from one that only looks like it.</summary>
internal static class ProgressValidation
{
    public static bool IsPlayable(this ProgressData data) =>
        data is { Runes: >= 0, Scrolls: >= 0, PlayerLevel: >= 0, LoadingTipID: >= 0 }
        && Enum.IsDefined(data.LastBattleScene)
        && data.UnlockedUnits.All(unit => KindOf(unit) is not null)
        && data.MapPoints.All(IsOnTheMap)
        && data.SettingsValues.All(setting => setting.Value is >= 0 and <= 1)
        && CanStand(data.PlayerFormationData.Squads);

    private static UnitStaticData? KindOf(UnitName unit) => StaticProvider.Data.UnitsStaticData.GetUnitStaticData(unit);

    // An enemy's point with all its battles won could never be captured. The player's own may be fought for again and again.
    private static bool IsOnTheMap(MapPointProgressData point) =>
        point.GetStaticData() is { PointID: not 0 } known
        && Enum.IsDefined(point.Owner)
        && point.CompletedStep >= 0
        && (point.Owner == Faction.Ellari || point.CompletedStep < known.Battle.BattlesCount);

    private static bool CanStand(SquadData[] squads) =>
        squads.All(CanStand) && squads.DistinctBy(squad => (squad.IsTitanic(), squad.CellIndex)).Count() == squads.Length;

    private static bool CanStand(SquadData squad)
    {
        if (KindOf(squad.UnitName) is not { } kind || kind.UnitTypes.Contains(UnitType.Building))
            return false;

        var barrack = StaticProvider.Data.BarrackStaticData;
        var cells = kind.IsTitanic() ? barrack.TotalBigCellsCount : barrack.TotalCellsCount;
        return squad.SquadLevel >= 1 && squad.SquadLevel <= kind.WoundsByLevel.Length && squad.CellIndex >= 0 && squad.CellIndex < cells;
    }
}
