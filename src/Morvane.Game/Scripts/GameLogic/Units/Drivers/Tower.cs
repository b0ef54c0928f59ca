/*
 * Joins a timed search for targets to the inherited firing loop. The lookout runs first in each
 * update, and the base update then handles whatever target the unit holds.
 */
namespace GameLogic.Units.Drivers;

/// <summary>Drives a building that fires all round.</summary>
public sealed class Tower : NonDirectionalDrone
{
    [Inject] private readonly Battle _battle = null!;

    private MarchLookout _lookout = null!;

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        base.OnStarted();
        _lookout = new(Unit, StaticProvider.Data.UnitsStaticData.UnitsGeneralData.TowerTargetUpdateCooldown);
        _lookout.Listen(_battle.BattleStates);
    }

    /// <summary>
    /// The lookout is still null if the tower is destroyed before it has started.
    /// </summary>
    protected override void OnDestroyed() => _lookout?.StopListening();

    protected override void OnUpdate()
    {
        _lookout.Update();
        base.OnUpdate();
    }
}
