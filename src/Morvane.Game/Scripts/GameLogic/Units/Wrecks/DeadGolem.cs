namespace GameLogic.Units.Wrecks;

/// <summary>Shows on a golem's wreck that it is going to rise again.</summary>
public sealed class DeadGolem : Component
{
    [Authored] internal DeadUnitBase _deadUnit = null!;
    [Authored] internal SceneObject _reviveEffect = null!;

    protected override void OnStarted()
    {
        if (_deadUnit.Unit.Skill is GolemSkill { IsActive: true })
            _reviveEffect.SetActive(true);
    }
}
