namespace Morvane.Workbench;

/// <summary>
/// Plays a new game to the end of the story through the game's own commands and real battles: takes hero offers, spends on the
/// army, attacks the point that the map suggests, gives plain orders, and goes back to a lost battle until it falls.
/// </summary>
internal sealed class CampaignBot(TestGame game, bool improves, Action<BattleRow> onBattle)
{
    private const float MenuFrame = 1f / 20;
    private const float SmoothFrame = 1f / 60;

    // Of the five tasks that the queue runs a frame, with one to spare for the objectives' and skills' own.
    private const int SearchesAFrame = 4;

    // A battle still going after this much game time is taken to be one that never ends.
    private const float HopelessBattle = 900;
    private const int MostLossesInARow = 5;
    private const int MostTapsAWindow = 80;

    private readonly Quartermaster _quartermaster = new(game);

    public List<BattleRow> Rows { get; } = [];

    /// <summary>Why the bot stopped short of the end of the story, or null.</summary>
    public string? Stop { get; private set; }

    public int CompletedChapters => game.Progress.CompletedChapters.Length;

    public bool IsStoryOver => game.Progress.GetNextChapter() is null;

    public void Play()
    {
        game.FrameLength = MenuFrame;
        game.WaitForBattlefield();
        Fight(pointID: 0);
        ReturnToMap();

        var (lost, lossesInARow) = (0, 0);
        while (!IsStoryOver)
        {
            if (improves)
            {
                _quartermaster.TakeHeroOffers();
                _quartermaster.Spend();
            }

            var pointID = lossesInARow > 0 ? lost : game.Progress.GetNextBattlePoint().PointID;
            game.LoadBattle(pointID);
            (lost, lossesInARow) = Fight(pointID) ? (0, 0) : (pointID, lossesInARow + 1);
            if (lossesInARow == MostLossesInARow)
            {
                Stop = $"lost point {pointID} {MostLossesInARow} times in a row";
                return;
            }

            ReturnToMap();
        }
    }

    /// <summary>True for a victory. Returns on the end screen.</summary>
    private bool Fight(int pointID)
    {
        var (level, purse) = (game.Get<LevelGameData>(), game.Progress.Runes);
        var (mode, complexity) = (level.BattleType, level.Complexity);
        for (game.Step(); !IsReachable("Start battle"); game.Step(2))
        {
            // A lesson may offer the army after a loss; this player sees to the army on the map.
            if (game.IsShown("Cancel"))
                game.Tap("Cancel");
            else if (game.IsShown("Skip"))
                game.Tap("Skip");
            else if (game.IsShown("Continue"))
                game.Tap("Continue");
        }

        game.Tap("Start battle");
        var (army, enemies) = (game.Army.Count, game.Enemies.Count);
        var orders = new BattleOrders(game, mode);
        while (game.Battle.BattleStates.State != BattleStates.BattleState.Finish)
        {
            game.FrameLength = FrameFor(game.Battle.UnitsContainer.GetAllUnits().Count);
            if (game.IsShown("Continue"))
                game.Tap("Continue");
            orders.Give();
            game.Step();
            if (game.Battle.BattleTime.Time > HopelessBattle)
                throw new TimeoutException($"The battle of point {pointID} has not ended after {HopelessBattle} s.");
        }

        var seconds = game.Battle.BattleTime.Time;
        game.FrameLength = MenuFrame;
        game.Run(2);
        var row = new BattleRow(pointID, mode, complexity, army, enemies, seconds, game.IsShown("Victory"), game.Progress.Runes - purse);
        Rows.Add(row);
        onBattle(row);
        return row.IsWon;
    }

    /// <summary>
    /// The longest frame that the clock allows, short enough that the task queue, which runs a few target searches a frame,
    /// still keeps up with every unit on the field searching once a cooldown, as it does at a player's frame rate.
    /// </summary>
    private static float FrameFor(int units) =>
        Math.Clamp(SearchesAFrame * GameData.All.UnitsStaticData.UnitsGeneralData.TargetUpdateCooldown / Math.Max(units, 1), SmoothFrame, Clock.LongestFrame);

    /// <summary>From the end screen to a map with nothing left to read.</summary>
    private void ReturnToMap()
    {
        // After a loss, a lesson may offer the army; this player sees to the army on the map.
        game.Run(1);
        if (game.IsShown("Cancel"))
            game.Tap("Cancel");
        game.Tap("Map");
        game.WaitForScene(SceneName.WorldMap);
        for (var (idle, taps) = (0f, 0); idle < 2 && taps < MostTapsAWindow;)
        {
            var button = World.FindAll<ReviewWindow>().Length > 0 ? "Close" : "Continue";
            if (game.IsShown(button))
                (idle, taps) = (Tapped(button), taps + 1);
            else
                idle += Waited(0.25f);
        }
    }

    private static bool IsReachable(string widget) => WidgetProbe.Named(widget).Any(WidgetProbe.IsReachable);

    private float Tapped(string widget)
    {
        game.Tap(widget);
        return 0;
    }

    private float Waited(float seconds)
    {
        game.Run(seconds);
        return seconds;
    }
}
