/*
 * Adds waves to the elimination rules. The battle's start, or an empty enemy side while waves
 * remain, leads to StartWave, which announces the wave and after a cooldown has QueueWave pass its
 * units to the portals. Once the last wave is queued, an empty enemy side reaches the base class
 * and wins the battle.
 */
namespace GameLogic.Scenes.Battle.Entities.Logic;

/// <summary>The player withstands waves from the portals. Each is called when no enemy is left on the field.</summary>
public sealed class DefenceBattleLogic : EliminationBattleLogic
{
    [Inject] private readonly LevelGameData _levelGameData = null!;
    [Inject] private readonly UIFactory _uiFactory = null!;

    private StormFormationScheme _stormScheme = null!;
    private int _waveIndex;

    public override bool HasFirstEnemyBarrack => false;

    public override UnitOrder StartPlayerOrder => UnitOrder.HoldPosition;

    private bool HasWavesLeft => _waveIndex < _stormScheme.Waves.Length;

    public override void Start()
    {
        base.Start();
        // The base class listens to the score alone, so the battle's start needs this subscription
        // of its own.
        _battle.BattleStates.AddListener(this);
        _stormScheme = StaticProvider.Data.LevelsStaticData.TowerDefenceStaticData.GetLevel(_levelGameData.PointID).StormScheme;
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        _battle.BattleStates.RemoveListener(this);
    }

    public override void OnMessage(Message message)
    {
        if (message == Message.BattleStarted || (message == Message.ZeroEnemyScore && HasWavesLeft))
            StartWave();
        else
            base.OnMessage(message);
    }

    private void StartWave()
    {
        // _waveIndex counts the waves already queued: with 4 waves, 0 gives "Wave 1 of 4" and 3
        // gives "Last Wave".
        var (number, count) = (_waveIndex + 1, _stormScheme.Waves.Length);
        _uiFactory.CreateNotification(number == count ? "Last Wave" : $"Wave {number} of {count}", BattleNotices.BriefTime);
        CoroutineRunner.WaitThisSceneThen(_stormScheme.Cooldown, QueueWave);
    }

    private void QueueWave()
    {
        // Checked again because the battle may have ended, or the waves run out, during the
        // cooldown.
        if (!_battle.IsAlive || !HasWavesLeft)
            return;

        // The index moves on only here, so HasWavesLeft stays true while the last wave is still in
        // its cooldown.
        var wave = _stormScheme.Waves[_waveIndex++];
        var color = _levelGameData.FirstEnemyFaction.ToSideColor();
        for (var i = 0; i < wave.Count; i++)
            _battle.MorvaneManager.AddUnitToCreationQueue(wave.Unit, wave.UnitLevel, color, UnitBase.NoCell, UnitOrder.GeneralAttack);
    }
}
