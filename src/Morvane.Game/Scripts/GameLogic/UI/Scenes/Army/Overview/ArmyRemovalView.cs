/*
 * Sells a tapped squad at once, or the whole army after the player confirms. Both ways end in
 * ShowSale, which brings the screen in line with the saved formation.
 */
namespace GameLogic.UI.Scenes.Army.Overview;

/// <summary>The removal mode, which sells one squad at a tap or the whole army after a question.</summary>
public sealed class ArmyRemovalView : Component
{
    [Authored] internal ArmyBarrack _barrack = null!;
    [Authored] internal ArmyUnitIconsView _unitIconsView = null!;
    [Inject] private readonly SellSquadCommand _sellSquadCommand = null!;
    [Inject] private readonly SellAllSquadsCommand _sellAllSquadsCommand = null!;
    [Inject] private readonly UIFactory _uiFactory = null!;

    public void SelectUnit(FakeSquad fakeSquad)
    {
        // The cell is looked up while the squad has not yet been sold.
        _barrack.Formation!.GetCell(fakeSquad.SquadData).PlayDeleteAnimation();
        _sellSquadCommand.Perform(fakeSquad.SquadData);
        ShowSale();
    }

    /// <summary>
    /// Sells nothing yet; SellAll runs as the window's callback.
    /// </summary>
    public void OnRemoveAllClick() => _uiFactory.CreateConfirmationWindow("Are you sure you want to sell all the units?", SellAll, null);

    protected override void OnCreated() => InjectProvider.Instance.Inject(this);

    private void SellAll()
    {
        _sellAllSquadsCommand.Perform();
        ShowSale();
    }

    /// <summary>
    /// Recreates the barrack before clearing the selection, and refreshes the icons because their
    /// squad counts have changed.
    /// </summary>
    private void ShowSale()
    {
        _barrack.Recreate();
        _barrack.Formation!.UnselectAll();
        _unitIconsView.UpdateUnitIcons();
        GameAudio.Instance.PlaySound(SoundSlot.Reward);
    }
}
