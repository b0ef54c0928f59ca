using System.Numerics;

namespace Scripts.Services.Progress;

/// <summary>
/// Sets right what a saved record holds out of range, so that one bad value costs that value and not the game:
/// a number goes back into its range, an entry that names nothing is dropped, a squad off its cell moves to a free one.
/// </summary>
internal static class ProgressRepair
{
    /// <summary>Mends the record in place and adds each mend, in the order made.</summary>
    public static void Repair(this ProgressData data, List<ProgressMend> mends)
    {
        data.Runes = Clamped(data.Runes, 0, int.MaxValue, "a rune count", mends);
        data.Scrolls = Clamped(data.Scrolls, 0, int.MaxValue, "a scroll count", mends);
        data.PlayerLevel = Clamped(data.PlayerLevel, 0, int.MaxValue, "a player level", mends);
        // The loading screen takes the tip by its remainder, so only a negative one goes wrong.
        data.LoadingTipID = Clamped(data.LoadingTipID, 0, int.MaxValue, "a loading tip", mends);
        if (!Enum.IsDefined(data.LastBattleScene))
        {
            var start = StaticProvider.Data.ProgressStaticData.InitProgress.LastBattleScene;
            mends.Add(Set($"a last battlefield of {(int)data.LastBattleScene}; it was set to {start}"));
            data.LastBattleScene = start;
        }

        data.UnlockedUnits = [.. data.UnlockedUnits.Where(unit => IsKnown(unit, mends))];
        data.MapPoints = [.. data.MapPoints.Where(point => IsOnTheMap(point, mends)).Select(point => InItsSteps(point, mends))];
        data.SettingsValues = [.. data.SettingsValues.Select(setting => InItsRange(setting, mends))];
        var squads = data.PlayerFormationData.Squads.Where(squad => CanStand(squad, mends)).Select(squad => InItsLevels(squad, mends));
        data.PlayerFormationData = new(OnFreeCells([.. squads], mends));
    }

    /// <summary>
    /// Whether the campaign can go on: the player holds a point of the map. Play never takes one away, and without one no
    /// point is within reach of an attack.
    /// </summary>
    public static bool IsPlayable(this ProgressData data) =>
        StaticProvider.Data.WorldMapStaticData.Points.Any(point => data.IsPlayerPoint(point.PointID));

    private static UnitStaticData? KindOf(UnitName unit) => StaticProvider.Data.UnitsStaticData.GetUnitStaticData(unit);

    private static bool IsKnown(UnitName unit, List<ProgressMend> mends) =>
        KindOf(unit) is not null || Dropped($"an unlocked unit {unit}, which the game does not have", mends);

    private static bool IsOnTheMap(MapPointProgressData point, List<ProgressMend> mends)
    {
        if (point.GetStaticData().PointID == 0)
            return Dropped($"point {point.PointID}, which is not on the map", mends);
        if (!Enum.IsDefined(point.Owner))
            return Dropped($"point {point.PointID} held by faction {(int)point.Owner}, which the game does not have", mends);
        return true;
    }

    // An enemy's point with all its battles won could never be captured. The player's own may be fought for again and again.
    private static MapPointProgressData InItsSteps(MapPointProgressData point, List<ProgressMend> mends)
    {
        var last = point.Owner == Faction.Ellari ? int.MaxValue : Math.Max(0, point.GetStaticData().Battle.BattlesCount - 1);
        var what = $"point {point.PointID}, held by {point.Owner}, at a step";
        return point with { CompletedStep = Clamped(point.CompletedStep, 0, last, what, mends) };
    }

    // Every numeric setting runs from 0 to 1.
    private static SettingsValue InItsRange(SettingsValue setting, List<ProgressMend> mends)
    {
        var what = (SettingsValueID)setting.ValueID switch
        {
            SettingsValueID.MusicVolume => "a music volume",
            SettingsValueID.SoundsVolume => "a sounds volume",
            _ => $"setting {setting.ValueID}",
        };
        return setting with { Value = Clamped(setting.Value, 0, 1, what, mends) };
    }

    private static bool CanStand(SquadData squad, List<ProgressMend> mends)
    {
        var what = $"a squad of {squad.UnitName} on cell {squad.CellIndex}";
        if (KindOf(squad.UnitName) is not { } kind)
            return Dropped($"{what}, which the game does not have", mends);
        if (kind.UnitTypes.Contains(UnitType.Building))
            return Dropped($"{what}, which cannot stand in a barrack", mends);
        return true;
    }

    private static SquadData InItsLevels(SquadData squad, List<ProgressMend> mends)
    {
        var top = Math.Max(1, squad.UnitName.GetStaticData().WoundsByLevel.Length);
        var what = $"a squad of {squad.UnitName} on cell {squad.CellIndex} at a level";
        return squad with { SquadLevel = Clamped(squad.SquadLevel, 1, top, what, mends) };
    }

    // A squad keeps its cell when the barrack has it and no squad before it in the list stands there; any other goes to
    // the lowest free cell of its kind, in list order, and is dropped only when none is left.
    private static SquadData[] OnFreeCells(SquadData[] squads, List<ProgressMend> mends)
    {
        var taken = new HashSet<(bool IsTitanic, int Cell)>();
        var isOnItsCell = new bool[squads.Length];
        for (var i = 0; i < squads.Length; i++)
            isOnItsCell[i] = HasItsCell(squads[i]) && taken.Add((squads[i].IsTitanic(), squads[i].CellIndex));

        var kept = new List<SquadData>(squads.Length);
        for (var i = 0; i < squads.Length; i++)
        {
            var squad = squads[i];
            if (isOnItsCell[i])
            {
                kept.Add(squad);
                continue;
            }

            var what = $"a squad of {squad.UnitName} on cell {squad.CellIndex}, which "
                + (HasItsCell(squad) ? "another squad holds" : "the barrack does not have");
            var free = Enumerable.Range(0, CellsOf(squad)).Where(cell => !taken.Contains((squad.IsTitanic(), cell))).DefaultIfEmpty(-1).First();
            if (free < 0)
            {
                mends.Add(new(Told($"{what}; it was dropped, as no cell was free"), Drops: true));
                continue;
            }

            taken.Add((squad.IsTitanic(), free));
            kept.Add(squad with { CellIndex = free });
            mends.Add(Set($"{what}; it was moved to cell {free}"));
        }

        return [.. kept];
    }

    private static bool HasItsCell(SquadData squad) => squad.CellIndex >= 0 && squad.CellIndex < CellsOf(squad);

    private static int CellsOf(SquadData squad)
    {
        var barrack = StaticProvider.Data.BarrackStaticData;
        return squad.IsTitanic() ? barrack.TotalBigCellsCount : barrack.TotalCellsCount;
    }

    private static T Clamped<T>(T value, T min, T max, string what, List<ProgressMend> mends) where T : INumber<T>
    {
        var clamped = T.Clamp(value, min, max);
        if (clamped != value)
            mends.Add(Set($"{what} of {value}; it was set to {clamped}"));
        return clamped;
    }

    // False, so that a filter drops what it names.
    private static bool Dropped(string what, List<ProgressMend> mends)
    {
        mends.Add(new(Told($"{what}; it was dropped"), Drops: true));
        return false;
    }

    private static ProgressMend Set(string mend) => new(Told(mend), Drops: false);

    private static string Told(string mend) => $"The saved progress had {mend}.";
}
