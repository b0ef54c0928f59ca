namespace GameLogic.Units.Skills.Offence;

/// <summary>One death ray: it burns every enemy that is in it or walks into it.</summary>
public sealed class AbaddonDeathRay : Component, ITriggerListener
{
    [Authored] internal ObjectVision _vision = null!;

    private UnitBase? _owner;

    public void Init(UnitBase owner)
    {
        _owner = owner;
        _vision.ChangeColor(owner.UnitColor);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_owner.Exists() && other.Find<UnitBase>() is { } unit && GameLayers.CheckEnemyUnitLayer(_owner, unit.SceneObject.Layer))
            unit.ApplyDamage(_owner.Skill!.SkillData.SkillValue * _owner.Damage);
    }

    public void OnTriggerExit(Collider other) { }
}
