namespace Morvane.Workbench;

/// <summary>The steps of playing a battle, for tests and tools.</summary>
internal static class BattleSteps
{
    /// <summary>The first point of the campaign that is fought on a battlefield in a mode.</summary>
    public static WorldMapPointStaticData PointOf(SceneName scene, BattleType mode) =>
        GameData.All.WorldMapStaticData.Points.First(point => point.PointID != 1 && point.SceneName == scene && point.BattleType == mode);

    public static IEnumerable<(SceneName Scene, BattleType Mode)> Layouts =>
        from scene in new[] { SceneName.EllariBattlefield, SceneName.XordsBattlefield, SceneName.DrakhinsBattlefield }
        from mode in Enum.GetValues<BattleType>()
        select (scene, mode);

    /// <summary>Squads of one kind on the given cells.</summary>
    public static SquadData[] Squads(UnitName kind, int level, params int[] cells) =>
        [.. cells.Select(cell => new SquadData(cell, level, kind))];

    extension(TestGame game)
    {
        public Battle Battle => game.Get<Battle>();

        public IReadOnlyList<UnitBase> Army => game.Battle.UnitsContainer.GetUnits(SideColor.Blue);

        public IReadOnlyList<UnitBase> Enemies => game.Battle.UnitsContainer.GetUnitEnemies(SideColor.Blue);

        /// <summary>Loads a point's next battle, whose set-up may be changed on the way, and stops as its intro begins.</summary>
        public void LoadBattle(int pointID, Action<LevelGameData>? change = null)
        {
            game.Get<StartWorldMapPointBattleCommand>().Perform(pointID);
            change?.Invoke(game.Get<LevelGameData>());
            game.WaitForBattlefield();
        }

        public void WaitForBattlefield()
        {
            game.WaitForScene(SceneName.LoadingScreen);
            game.WaitForScene(game.Get<LevelGameData>().SceneName);
        }

        /// <summary>Skips the flight and clicks through any dialog, up to the preparation.</summary>
        public void SkipIntro()
        {
            game.Tap("Skip");
            for (game.Step(2); !game.IsShown("Start battle"); game.Step(2))
                game.Tap("Continue");
        }

        public void StartFight()
        {
            game.SkipIntro();
            game.Tap("Start battle");
        }

        /// <summary>Waits for a lesson to stop the game.</summary>
        public void WaitForLesson() => game.RunUntil(() => Clock.Scale == 0, what: "a lesson");

        /// <summary>True for a victory. Returns once the end screen can be seen.</summary>
        public bool WaitForOutcome(float timeout = 300)
        {
            game.RunUntil(() => game.Battle.BattleStates.State == BattleStates.BattleState.Finish, timeout);
            game.Run(2);
            return game.IsShown("Victory");
        }
    }
}
