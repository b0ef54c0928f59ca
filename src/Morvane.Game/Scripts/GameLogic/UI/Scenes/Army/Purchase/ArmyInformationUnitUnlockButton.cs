namespace GameLogic.UI.Scenes.Army.Purchase;

/// <summary>Shows what it costs to unlock a kind that the campaign has reached.</summary>
public sealed class ArmyInformationUnitUnlockButton : PriceButton
{
    [Authored] internal Label[] _scrollsValueTexts = [];

    public void UpdateView(UnitName unitName)
    {
        var unit = unitName.GetStaticData();
        SceneObject.SetActive(!unit.IsHero && !Saved.UnlockedUnits.Contains(unitName) && Saved.IsUnitAvailable(unitName));
        ShowPrice(_scrollsValueTexts, unit.ScrollsPrice, Saved.Scrolls);
    }
}
