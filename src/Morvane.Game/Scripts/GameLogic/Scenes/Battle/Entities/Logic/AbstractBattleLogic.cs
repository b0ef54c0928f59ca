namespace GameLogic.Scenes.Battle.Entities.Logic;

/// <summary>The rules of one mode: who fights, how they start and what ends the battle.</summary>
public abstract class AbstractBattleLogic
{
    [Inject] protected readonly Battle _battle = null!;

    public virtual bool HasFirstEnemyBarrack => true;

    public virtual bool HasSecondEnemyBarrack => false;

    /// <summary>Units walk only their own fraction of the way to a target, so that lines keep their order.</summary>
    public virtual bool UseUnitWayToEnemy => false;

    public virtual UnitOrder StartPlayerOrder => UnitOrder.GeneralAttack;

    public virtual UnitOrder StartEnemyOrder => UnitOrder.GeneralAttack;

    public abstract void Start();

    public abstract void OnDestroy();
}
