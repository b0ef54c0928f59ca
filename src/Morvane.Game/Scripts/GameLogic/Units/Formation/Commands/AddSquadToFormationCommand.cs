/*
 * Grows the player's army by one squad unless a limit forbids it. Both Perform overloads build the
 * larger army first and pass it to TryAdd, which stores and saves it only if FindObjection returns
 * null, and otherwise shows the notice. The overload that picks a cell reports success or failure
 * through the returned command; the other returns nothing.
 */
namespace Scripts.GameLogic.Units.Formation.Commands;

/// <summary>Adds a squad to the player's army, within the army's limits.</summary>
public sealed class AddSquadToFormationCommand : GameCommand
{
    [Inject] private readonly Progress _progress = null!;
    [Inject] private readonly UIFactory _uiFactory = null!;

    private FormationData Army => _progress.Data.PlayerFormationData;

    /// <summary>Onto the lowest free cell.</summary>
    public GameCommand Perform(UnitStaticData unitData, int level)
    {
        PerformCommand();
        return TryAdd(unitData, FormationExtensions.CreateFormationWithNewSquad(unitData.UnitName, level, Army)) ? Apply() : Fail();
    }

    /// <summary>Onto the squad's own cell.</summary>
    public void Perform(SquadData squadData) =>
        TryAdd(squadData.GetStaticData(), FormationExtensions.CreateFormationWithNewSquad(squadData, Army));

    private bool TryAdd(UnitStaticData kind, SquadData[] grownArmy)
    {
        if (FindObjection(kind) is { } notice)
        {
            _uiFactory.ShowRefusal(notice);
            return false;
        }

        _progress.Data.PlayerFormationData = new(grownArmy);
        _progress.Save();
        return true;
    }

    /// <summary>
    /// Returns the first objection found, or null if there is none. The counts are taken before the
    /// squad joins, hence the &gt;=: with 3 heroes allowed, a third is accepted while 2 stand, and
    /// a fourth is refused.
    /// </summary>
    private string? FindObjection(UnitStaticData kind)
    {
        var barrack = StaticProvider.Data.BarrackStaticData;
        var regulars = Army.RegularSquads;
        if (kind.IsRegular() && regulars.Length >= barrack.TotalCellsCount)
            return FormationNotices.TooManyUnits;
        if (kind.IsTitanic() && Army.TitanicSquads.Length >= barrack.TotalBigCellsCount)
            return FormationNotices.TooManyTitans;
        if (kind.IsHero && regulars.Count(squad => squad.GetStaticData().IsHero) >= barrack.MaxHeroesCount)
            return FormationNotices.TooManyHeroes(barrack.MaxHeroesCount);
        // Compares names only, so a hero already in the army is refused at a different level too.
        if (kind.IsHero && regulars.Any(squad => squad.UnitName == kind.UnitName))
            return FormationNotices.SameHero;
        return null;
    }
}
