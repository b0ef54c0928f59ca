/*
 * Keeps the clock, portal scores, power and living unit counts of a battle between three colours.
 * Creation publishes Instance and opens the game; each update takes the elapsed time off the
 * clock, while units are reported through AddAliveUnit and RemoveAliveUnit. The clock, the loss of
 * units and SkipGame all lead to FinishGame, which closes the game. The score and time texts and
 * the revive checks read the state through Instance.
 */
using Legacy.Cameras;

namespace Legacy.Scoring;

/// <summary>The old battle's score keeper. The game ends when its clock runs out or when two colours have no units left.</summary>
public sealed class LevelGameScore : Component
{
    private const float GameLength = 600;

    private float _gameTime = GameLength;

    static LevelGameScore() => RunState.OnReset(() => Instance = null);

    public static LevelGameScore? Instance { get; private set; }

    /// <summary>The seconds left.</summary>
    public float GameTime => _gameTime;

    public float RedScore { get; private set; }

    public float GreenScore { get; private set; }

    public float BlueScore { get; private set; }

    public int RedAliveUnitCount { get; private set; }

    public int GreenAliveUnitCount { get; private set; }

    public int BlueAliveUnitCount { get; private set; }

    public int RedPower { get; private set; }

    public int GreenPower { get; private set; }

    public int BluePower { get; private set; }

    /// <summary>The old battle pays nothing and names no winner: this, <see cref="Winner"/> and the flag below never change.</summary>
    public int PlayerRunes { get; }

    public Faction Winner { get; } = Faction.None;

    internal readonly bool _isRunesCalculated;

    public bool IsActiveGame { get; private set; }

    /// <summary>False in a scene that has no score keeper.</summary>
    internal static bool IsRunning => Instance.Exists() && Instance.IsActiveGame;

    public void AddPortalScore(SideColor color)
    {
        RedScore += Share(SideColor.Red, color, 1);
        GreenScore += Share(SideColor.Green, color, 1);
        BlueScore += Share(SideColor.Blue, color, 1);
    }

    public void AddPower(SideColor color, int amount)
    {
        RedPower += Share(SideColor.Red, color, amount);
        GreenPower += Share(SideColor.Green, color, amount);
        BluePower += Share(SideColor.Blue, color, amount);
    }

    public void AddAliveUnit(UnitBase unit) => CountUnits(unit.UnitColor, 1);

    public void RemoveAliveUnit(UnitBase unit)
    {
        // A white unit's null and a count still above 0 both leave here. Only a colour at 0 or
        // below goes on to the test.
        if (CountUnits(unit.UnitColor, -1) is not <= 0)
            return;

        // A colour that never had a unit also counts as out: with red at 0 from the start and
        // green at 3, blue's last loss ends the game.
        var (isRedOut, isGreenOut, isBlueOut) = (RedAliveUnitCount <= 0, GreenAliveUnitCount <= 0, BlueAliveUnitCount <= 0);
        if (isRedOut && isGreenOut || isRedOut && isBlueOut || isGreenOut && isBlueOut)
            FinishGame();
    }

    public void SkipGame() => FinishGame();

    public void FinishGame()
    {
        // The end can be reached more than once, as by a skip and then a last loss. Later calls
        // must not touch the clock's scale or the cameras again.
        if (!IsActiveGame)
            return;

        IsActiveGame = false;
        Clock.Scale = 1;
        HeroCamera.Instance.DeactivateCamera();
        DemonstrationCameraView.Instance?.Activate();
    }

    protected override void OnCreated() => (Instance, IsActiveGame) = (this, true);

    protected override void OnUpdate()
    {
        if (!IsActiveGame)
            return;

        _gameTime -= Clock.Delta;
        if (_gameTime >= 0)
            return;

        // With 0.01 seconds left, a step of 0.02 gives -0.01; setting 0 keeps the overshoot from
        // readers of GameTime.
        _gameTime = 0;
        FinishGame();
    }

    /// <summary>
    /// Lets the adders write all three totals without a branch. A white receiver matches no side
    /// and adds 0 to each.
    /// </summary>
    private static int Share(SideColor side, SideColor receiver, int amount) => side == receiver ? amount : 0;

    /// <summary>The colour's new count; none for white.</summary>
    private int? CountUnits(SideColor color, int change) => color switch
    {
        SideColor.Red => RedAliveUnitCount += change,
        SideColor.Green => GreenAliveUnitCount += change,
        SideColor.Blue => BlueAliveUnitCount += change,
        _ => null,
    };
}
