/*
 * Shows the nickname of one unit kind, and stays as authored until Init is called.
 */
namespace GameLogic.UI.Scenes.Army.Admin;

/// <summary>One row of <see cref="ArmyAdminEnemyUnitCells"/>.</summary>
public sealed class ArmyAdminEnemyUnitCell : Component
{
    [Authored] internal Label _nameText = null!;

    public void Init(UnitStaticData unitStaticData) => _nameText.Text = unitStaticData.Nickname;
}
