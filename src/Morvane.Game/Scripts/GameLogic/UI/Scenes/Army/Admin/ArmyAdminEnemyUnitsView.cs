namespace GameLogic.UI.Scenes.Army.Admin;

/// <summary>The developer panel's page for the enemy army.</summary>
public sealed class ArmyAdminEnemyUnitsView : ArmyAdminPanel
{
    [Authored] internal ArmyAdminEnemyUnitCells _cells = null!;

    protected override void OnStarted()
    {
        _cells.Fill();
        base.OnStarted();
    }
}
