/*
 * Registers itself with the battle's cameras on creation, takes the level's starting pose and
 * hands the hits of taps to the touch commands. IsActive follows Activate and Deactivate, which
 * switch the scene object along with it.
 */
namespace GameLogic.Scenes.Battle.Cameras;

/// <summary>The free camera, through which taps reach the field.</summary>
public sealed class BattleTacticCamera : Component
{
    [Inject] private readonly Battle _battle = null!;
    [Inject] private readonly LevelGameData _levelGameData = null!;
    [Inject] private readonly TouchBattleCommand _touchBattleCommand = null!;
    [Inject] private readonly DoubleTouchBattleCommand _doubleTouchBattleCommand = null!;
    [Inject] private readonly UnselectUnitsCommand _unselectUnitsCommand = null!;

    public bool IsActive { get; private set; }

    public void Activate() => SceneObject.SetActive(IsActive = true);

    public void Deactivate()
    {
        SceneObject.SetActive(IsActive = false);
        // A selection does not outlast this view: switching to a hero drops it too.
        _unselectUnitsCommand.Perform();
    }

    public void OnTouch(RayHit hit) => _touchBattleCommand.Perform(hit);

    public void OnDoubleTouch(RayHit hit) => _doubleTouchBattleCommand.Perform(hit);

    /// <summary>
    /// The offset is added along the world's axes, whichever way the hero faced: a hero at (10, 0,
    /// 5) with an offset of (0, 8, -6) puts the camera at (10, 8, -1).
    /// </summary>
    public void LookAtDeadHero(Vector3 heroPosition)
    {
        var general = StaticProvider.Data.UnitsStaticData.UnitsGeneralData;
        (Transform.Position, Transform.EulerAngles) = (heroPosition + general.DeadHeroCameraPosition, general.DeadHeroCameraRotation);
    }

    protected override void OnCreated()
    {
        // Fills the fields that the lines below read, so it has to come first.
        InjectProvider.Instance.Inject(this);
        _battle.BattleCameras.SetTacticCamera(this);
        var level = _levelGameData.GetStaticData();
        (Transform.Position, Transform.EulerAngles) = (level.BattleStartCameraPosition, level.BattleStartCameraRotation);
    }
}
