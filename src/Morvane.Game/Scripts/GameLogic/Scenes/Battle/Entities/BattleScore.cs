namespace GameLogic.Scenes.Battle.Entities;

/// <summary>Counts the living units of the player and of all enemies, and the rewards gathered so far.</summary>
public sealed class BattleScore : MessageDispatcher
{
    private const float EndlessEnemiesRewardShare = 0.4f;

    [Inject] private readonly LevelGameData _levelGameData = null!;

    private float _killRewardMultiplier = 1;

    public int PlayerScore { get; private set; }

    public int EnemyScore { get; private set; }

    public float RuneReward { get; private set; }

    /// <summary>The part of <see cref="RuneReward"/> that kills brought.</summary>
    public float RuneKillReward { get; private set; }

    public int ScrollsReward { get; private set; }

    /// <summary>What the outcome paid into the saved progress, and so what the end screens show; nothing before the end.</summary>
    public BattleSpoils Paid { get; private set; }

    public void Init()
    {
        if (_levelGameData.BattleType is BattleType.Defence or BattleType.CaptureTheFlag or BattleType.KingOfTheHill)
            _killRewardMultiplier = EndlessEnemiesRewardShare;
    }

    public void ChangeScore(SideColor color, int diff)
    {
        var isPlayer = color == SideColor.Blue;
        var score = isPlayer ? PlayerScore += diff : EnemyScore += diff;
        if (score <= 0)
            Dispatch(isPlayer ? Message.ZeroPlayerScore : Message.ZeroEnemyScore);
    }

    public void AddPlayerKillReward(float runesPrice)
    {
        var reward = _killRewardMultiplier * StaticProvider.Data.DifficultyStaticData.KillReward * runesPrice;
        RuneReward += reward;
        RuneKillReward += reward;
    }

    public void AddRuneReward(float runesPrice) => RuneReward += runesPrice;

    public void AddScrollReward(int scrolls) => ScrollsReward += scrolls;

    public void Pay(BattleSpoils spoils, ProgressData progress)
    {
        spoils.PayInto(progress);
        Paid += spoils;
    }
}
