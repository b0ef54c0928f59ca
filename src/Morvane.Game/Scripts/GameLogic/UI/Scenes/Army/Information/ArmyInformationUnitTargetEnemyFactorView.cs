namespace GameLogic.UI.Scenes.Army.Information;

/// <summary>The line that names what a kind is strong against.</summary>
public sealed class ArmyInformationUnitTargetEnemyFactorView : Component
{
    [Authored] internal Label _targetEnemyFactorText = null!;

    public void UpdateView(UnitStaticData unit)
    {
        SceneObject.SetActive(unit.TargetEnemy != UnitType.None);
        _targetEnemyFactorText.Text = FormattableString.Invariant($"Damage x{unit.TargetDamageFactor} against {unit.TargetEnemy}");
    }
}
