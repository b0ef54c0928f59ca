/*
 * Shows a squad's price in runes at a given level, and hides itself while the kind is locked.
 */
namespace GameLogic.UI.Scenes.Army.Purchase;

/// <summary>Shows what a squad of an unlocked kind costs.</summary>
public sealed class ArmyInformationUnitPurchaseButton : PriceButton
{
    [Authored] internal Label[] _runesValueTexts = [];

    public void UpdateView(UnitName unitName, int level)
    {
        SceneObject.SetActive(Saved.UnlockedUnits.Contains(unitName));
        // Level 1 reads index 0. A level outside the list gives a price of 0.
        ShowPrice(_runesValueTexts, unitName.GetStaticData().RunesPriceByLevel.ElementAtOrDefault(level - 1), Saved.Runes);
    }
}
