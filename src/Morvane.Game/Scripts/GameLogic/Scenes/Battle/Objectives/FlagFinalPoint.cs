/*
 * Colours a goal for its owner and registers it with the flag manager.
 */
namespace GameLogic.Scenes.Battle.Objectives;

/// <summary>One side's goal, to which a flag of its colour walks.</summary>
public sealed class FlagFinalPoint : Component
{
    [Authored] internal OwnerType _ownerType;
    [Authored] internal ObjectVision _vision = null!;

    [Inject] private readonly LevelGameData _levelGameData = null!;
    [Inject] private readonly Battle _battle = null!;

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        var color = _levelGameData.GetOwnerColor(_ownerType);
        _vision.ChangeColor(color);
        // The second enemy's goal is coloured but not registered. Registration waits for
        // OnStarted, while the start base reports in OnCreated, because the manager measures from
        // that base.
        if (_ownerType != OwnerType.SecondEnemy)
            _battle.CaptureTheFlagManager.AddFinalBase(this, color);
    }
}
