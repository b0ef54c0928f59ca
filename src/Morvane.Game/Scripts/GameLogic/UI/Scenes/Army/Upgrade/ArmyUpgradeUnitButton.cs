/*
 * Prices the step up from the given level against the saved runes, and shows the button only for a
 * kind that is unlocked.
 */
namespace GameLogic.UI.Scenes.Army.Upgrade;

/// <summary>Shows what a squad's next level costs.</summary>
public sealed class ArmyUpgradeUnitButton : PriceButton
{
    [Authored] internal Label[] _runesValueTexts = [];

    public void UpdateView(UnitName unitName, int level)
    {
        SceneObject.SetActive(Saved.UnlockedUnits.Contains(unitName));
        ShowPrice(_runesValueTexts, unitName.GetStaticData().GetPriceToUpgrade(level), Saved.Runes);
    }
}
