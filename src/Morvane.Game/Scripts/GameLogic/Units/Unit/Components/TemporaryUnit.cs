/*
 * Compares the clock with a deadline on each update and kills the unit once it has passed.
 */
namespace GameLogic.Units.Unit.Components;

/// <summary>Kills its unit when its time is up.</summary>
public class TemporaryUnit : Component
{
    private UnitBase _unit = null!;
    /// <summary>
    /// The largest float means no deadline until SetLifeTime is called.
    /// </summary>
    private float _timeToDie = float.MaxValue;

    public void SetLifeTime(float seconds) => _timeToDie = Clock.Now + seconds;

    protected override void OnCreated() => _unit = Get<UnitBase>();

    protected override void OnUpdate()
    {
        if (Clock.Now > _timeToDie)
            _unit.DieImmediately();
    }
}
