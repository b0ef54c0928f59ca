/*
 * Checks the price of a unit kind against the player's scrolls, then records the unlock, takes the
 * payment and saves, or fails with a notification.
 */
namespace GameLogic.Units.Unit.Commands;

/// <summary>Pays scrolls for the right to buy squads of a kind.</summary>
public sealed class UnlockUnitCommand : GameCommand
{
    [Inject] private readonly Progress _progress = null!;
    [Inject] private readonly UIFactory _uiFactory = null!;

    public GameCommand Perform(UnitName unitName)
    {
        PerformCommand();

        var data = _progress.Data;
        var price = unitName.GetStaticData().ScrollsPrice;
        if (data.Scrolls < price)
        {
            _uiFactory.CreateNotification("Not enough scrolls", NotificationView.DefaultTimeToShow);
            return Fail();
        }

        // A kind already unlocked is neither added nor charged again, yet the command still saves
        // and applies.
        if (!data.UnlockedUnits.Contains(unitName))
        {
            data.AddUnlockedUnit(unitName);
            data.Scrolls -= price;
        }

        _progress.Save();
        return Apply();
    }
}
