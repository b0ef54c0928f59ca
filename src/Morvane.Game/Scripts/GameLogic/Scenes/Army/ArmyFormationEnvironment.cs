namespace GameLogic.Scenes.Army;

/// <summary>Pitches the camp in the land of the last battle.</summary>
public sealed class ArmyFormationEnvironment : Component
{
    [Authored] internal ArmyVision _armyVision = null!;
    [Inject] private readonly Progress _progress = null!;

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        _armyVision.ActivateVision(_progress.Data.LastBattleScene.ToFaction());
    }
}
