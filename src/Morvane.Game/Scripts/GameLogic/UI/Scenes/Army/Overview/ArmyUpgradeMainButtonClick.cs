namespace GameLogic.UI.Scenes.Army.Overview;

/// <summary>Lights the upgrade button while the runes would pay for some squad's next level.</summary>
public sealed class ArmyUpgradeMainButtonClick : TwoLookButton
{
    [Authored] internal ArmyBarrack _barrack = null!;

    protected override void OnUpdate() => SetLit(_barrack.Formation?.IsEnoughRunesToUpgrade() ?? false);
}
