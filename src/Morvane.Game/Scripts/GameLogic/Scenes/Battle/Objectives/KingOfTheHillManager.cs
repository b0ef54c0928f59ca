namespace GameLogic.Scenes.Battle.Objectives;

/// <summary>Adds up how long each colour has held the hill, and ends the battle when one has held it long enough.</summary>
public sealed class KingOfTheHillManager : IUpdatable, IMessageListener
{
    [Inject] private readonly LoseTheBattleCommand _loseTheBattleCommand = null!;
    [Inject] private readonly WinTheBattleCommand _winTheBattleCommand = null!;
    [Inject] private readonly UpdateRunner _updater = null!;
    [Inject] private readonly Battle _battle = null!;

    private CristalCapturePoint _capturePoint = null!;
    private bool _isInitialized;
    private float _redTime;
    private float _greenTime;
    private float _blueTime;

    /// <summary>Game time of the next revival.</summary>
    public float RespawnTime { get; set; }

    /// <summary>Seconds that <see cref="PointColor"/> has held the hill in all.</summary>
    public float CaptureTime => PointColor == SideColor.White ? 0 : HoldTimeOf(PointColor);

    public SideColor PointColor { get; private set; }

    public void SetCapturePoint(CristalCapturePoint capturePoint)
    {
        _capturePoint = capturePoint;
        capturePoint.AddListener(this);
        if (!_isInitialized)
            _updater.Add(this);
        _isInitialized = true;
    }

    public void OnDestroy()
    {
        if (_isInitialized)
            _updater.Remove(this);
    }

    public void OnMessage(Message message)
    {
        if (message == Message.ColorChanged)
            PointColor = _capturePoint.PointColor;
    }

    public void Update()
    {
        if (PointColor == SideColor.White || !_battle.IsAlive)
            return;

        ref var heldFor = ref HoldTimeOf(PointColor);
        heldFor += Clock.Delta;
        if (heldFor <= StaticProvider.Data.LevelsStaticData.KingOfTheHillStaticData.TimeToWin)
            return;

        if (PointColor.IsPlayer())
            _winTheBattleCommand.Perform();
        else
            _loseTheBattleCommand.Perform(DefeatReason.KingIsEnemy, isImmediate: false);
    }

    // Not for White, which holds nothing.
    private ref float HoldTimeOf(SideColor color) =>
        ref color == SideColor.Red ? ref _redTime : ref color == SideColor.Green ? ref _greenTime : ref _blueTime;
}
