/*
 * Flies the camera along its pairs of points, one act after another, each lasting
 * IntroActDuration. Activate places it at the first act, OnUpdate moves it and counts the acts,
 * and SetUpAct works out velocity and end time for the next one. After the last act a message goes
 * out, while switching the camera off is left to Deactivate.
 */
namespace GameLogic.Scenes.Battle.Cameras;

/// <summary>Flies over the battlefield, act by act, before the player takes over.</summary>
public sealed class BattleIntroCamera : DispatcherBehaviour
{
    [Authored] internal BattleIntroCameraPair[] _introPoints = [];

    [Inject] private readonly Battle _battle = null!;

    private Vector3 _velocity;
    private float _finishTime;
    private int _activePairIndex;
    private bool _isActivated;

    public void Activate()
    {
        SceneObject.SetActive(_isActivated = true);
        SetUpAct(_activePairIndex = 0);
    }

    public void Deactivate() => SceneObject.SetActive(_isActivated = false);

    public void FinishIntro()
    {
        if (_battle.IsAlive)
            Dispatch(Message.BattleIntroFinished);
    }

    protected override void OnCreated()
    {
        InjectProvider.Instance.Inject(this);
        // Needs the injected battle, so it follows the injection.
        _battle.BattleCameras.SetIntroCamera(this);
    }

    protected override void OnUpdate()
    {
        if (!_isActivated)
            return;

        Transform.Position += _velocity * Clock.SmoothDelta;
        if (Clock.Now < _finishTime)
            return;

        // With three acts the index goes 0, 1, 2, and reaching 3 ends the intro.
        if (++_activePairIndex < _introPoints.Length)
            SetUpAct(_activePairIndex);
        else
            FinishIntro();
    }

    /// <summary>
    /// Jumps to the act's own first point, so a small drift from the previous act is not carried
    /// over. Activate asks for index 0, so at least one pair must be authored.
    /// </summary>
    private void SetUpAct(int index)
    {
        var act = _introPoints[index];
        var duration = StaticProvider.Data.LevelsStaticData.IntroActDuration;
        (Transform.Position, Transform.EulerAngles) = (act.FirstPoint.Position, act.Rotation);
        // A line of 30 units flown in 3 seconds gives a speed of 10 per second; the duration must
        // be above zero.
        _velocity = (act.SecondPoint.Position - act.FirstPoint.Position) / duration;
        _finishTime = Clock.Now + duration;
    }
}
