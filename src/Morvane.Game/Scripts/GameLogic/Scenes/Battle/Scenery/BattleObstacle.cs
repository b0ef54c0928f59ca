namespace GameLogic.Scenes.Battle.Scenery;

/// <summary>Switches the navigation obstacle on its object on once the scenery stands where it will stay.</summary>
public sealed class BattleObstacle : Component
{
    protected override void OnStarted() => Get<NavObstacle>().Enabled = true;
}
