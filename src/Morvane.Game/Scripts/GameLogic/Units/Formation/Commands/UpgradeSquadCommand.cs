/*
 * Refuses at the level cap or when runes are short, before anything is changed. Otherwise it swaps
 * the old squad for the upgraded one, takes the price and saves.
 */
namespace Scripts.GameLogic.Units.Formation.Commands;

/// <summary>Raises a squad by one level for runes, and hands back the new squad.</summary>
public sealed class UpgradeSquadCommand : GameCommand<SquadData>
{
    [Inject] private readonly AddSquadToFormationCommand _addSquadToFormationCommand = null!;
    [Inject] private readonly DeleteSquadFromFormationCommand _deleteSquadFromFormationCommand = null!;
    [Inject] private readonly UIFactory _uiFactory = null!;
    [Inject] private readonly Progress _progress = null!;

    public GameCommand<SquadData> Perform(SquadData unitData)
    {
        PerformCommand();
        if (unitData.IsMaxLevel())
            return _uiFactory.Refuse(FormationNotices.MaxLevel, Fail);

        var price = unitData.GetPriceToUpgrade();
        if (_progress.Data.Runes < price)
            return _uiFactory.Refuse(FormationNotices.NotEnoughRunes, Fail);

        // Squads are immutable values, so the upgrade is a copy. Callers must go on with the
        // returned squad, since the old value no longer matches the one in the army.
        var upgraded = unitData with { SquadLevel = unitData.SquadLevel + 1 };
        _deleteSquadFromFormationCommand.Perform(unitData);
        _addSquadToFormationCommand.Perform(upgraded);
        _progress.Data.Runes -= price;
        _progress.Save();
        return Apply(upgraded);
    }
}
