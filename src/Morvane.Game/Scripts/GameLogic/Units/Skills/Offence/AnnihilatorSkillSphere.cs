namespace GameLogic.Units.Skills.Offence;

/// <summary>The annihilator's trigger: while it is on, it reports each unit of another side that enters it.</summary>
public sealed class AnnihilatorSkillSphere : Component, ITriggerListener
{
    private Action<UnitBase> _onHitEnemy = null!;
    private UnitBase _unit = null!;

    public void Init(UnitBase unit, Action<UnitBase> onHitEnemy) => (_unit, _onHitEnemy) = (unit, onHitEnemy);

    /// <summary>A sphere that is still on starts afresh, with its animation.</summary>
    public void ActivateSphere()
    {
        DeactivateSphere();
        SceneObject.SetActive(true);
    }

    public void DeactivateSphere() => SceneObject.SetActive(false);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Find<UnitBase>() is { } unit && unit.UnitColor != _unit.UnitColor)
            _onHitEnemy(unit);
    }

    public void OnTriggerExit(Collider other) { }
}
