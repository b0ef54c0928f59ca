/*
 * Has the factory make a cell under its own transform for each visible unit.
 */
namespace GameLogic.UI.Scenes.Army.Admin;

/// <summary>The developer panel's list of unit kinds.</summary>
public sealed class ArmyAdminEnemyUnitCells : Component
{
    [Inject] private readonly UIFactory _uiFactory = null!;

    public void Fill()
    {
        // Must come first, as the loop below needs the injected factory.
        InjectProvider.Instance.Inject(this);
        foreach (var unit in StaticProvider.Data.UnitsStaticData.UnitsData.Where(unit => unit.IsVisible))
            _uiFactory.CreateArmyAdminEnemyCell(unit, Transform);
    }
}
