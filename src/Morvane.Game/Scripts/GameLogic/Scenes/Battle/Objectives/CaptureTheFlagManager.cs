/*
 * Holds the state of a capture-the-flag battle: the start base, the goals by colour, the current
 * flag and the scores. The bases register themselves here, the start base before the blue goal,
 * because AddFinalBase measures the distance between them. Init must run before AddFlagScore,
 * which raises an existing entry and ends the battle through the win or lose command.
 */
namespace GameLogic.Scenes.Battle.Objectives;

/// <summary>Knows the flag and its bases, and keeps the score of flags brought home.</summary>
public sealed class CaptureTheFlagManager
{
    [Inject] private readonly LoseTheBattleCommand _loseTheBattleCommand = null!;
    [Inject] private readonly WinTheBattleCommand _winTheBattleCommand = null!;

    private readonly Dictionary<SideColor, int> _scoreByColor = [];
    private readonly Dictionary<SideColor, FlagFinalPoint> _finalBasesByColor = [];
    private FlagUnit? _flagUnit;
    private Vector3 _startBasePosition;

    public IReadOnlyDictionary<SideColor, int> ScoreByColor => _scoreByColor;

    /// <summary>From the start base to the player's goal.</summary>
    public float DistanceToFinalBase { get; private set; }

    /// <summary>Game time of the next revival.</summary>
    public float RespawnTime { get; set; }

    public void Init() => _scoreByColor[SideColor.Red] = _scoreByColor[SideColor.Green] = _scoreByColor[SideColor.Blue] = 0;

    public void SetStartBase(FlagStartBase flagStartBase) => _startBasePosition = flagStartBase.Transform.Position;

    public void AddFinalBase(FlagFinalPoint flagFinalPoint, SideColor color)
    {
        // Add throws on a second goal of the same colour, so each colour can have one at most.
        _finalBasesByColor.Add(color, flagFinalPoint);
        if (color == SideColor.Blue)
            DistanceToFinalBase = Vector3.Distance(_startBasePosition, flagFinalPoint.Transform.Position);
    }

    public void SetFlagUnit(FlagUnit flagUnit) => _flagUnit = flagUnit;

    public FlagUnit? GetFlag() => _flagUnit;

    /// <summary>
    /// Throws for a colour whose goal was not added.
    /// </summary>
    public Vector3 GetFinalBasePosition(SideColor color) => _finalBasesByColor[color].Transform.Position;

    public Vector3 GetStartBasePosition() => _startBasePosition;

    public void AddFlagScore(SideColor color)
    {
        // The score is raised before the test, so with a ScoreToWin of 3 the third flag ends the
        // battle.
        if (++_scoreByColor[color] < StaticProvider.Data.LevelsStaticData.CaptureTheFlagStaticData.ScoreToWin)
            return;

        if (color.IsPlayer())
            _winTheBattleCommand.Perform();
        else
            _loseTheBattleCommand.Perform(DefeatReason.Crystals, isImmediate: false);
    }

    public void CreateNewFlag() => UnitsFactory.CreateFlagUnit(_startBasePosition);
}
