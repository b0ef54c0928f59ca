/*
 * Checks the level, then the price, then has the add command place the squad. Runes are taken only
 * once that has succeeded, so a refusal costs nothing.
 */
namespace Scripts.GameLogic.Units.Formation.Commands;

/// <summary>Buys a squad for runes.</summary>
public sealed class PurchaseSquadCommand : GameCommand
{
    [Inject] private readonly AddSquadToFormationCommand _addSquadToFormationCommand = null!;
    [Inject] private readonly UIFactory _uiFactory = null!;
    [Inject] private readonly Progress _progress = null!;

    public GameCommand Perform(UnitStaticData unitData, int level)
    {
        PerformCommand();
        if (level > unitData.RunesPriceByLevel.Length)
            return _uiFactory.Refuse(FormationNotices.MaxLevel, Fail);

        // Prices start at level 1, so level 3 reads index 2. The level must be at least 1.
        var price = unitData.RunesPriceByLevel[level - 1];
        if (_progress.Data.Runes < price)
            return _uiFactory.Refuse(FormationNotices.NotEnoughRunes, Fail);
        if (!_addSquadToFormationCommand.Perform(unitData, level).IsSuccess)
            return Fail();

        _progress.Data.Runes -= price;
        _progress.Save();
        return Apply();
    }
}
