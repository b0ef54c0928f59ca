/*
 * Stages a battle that keeps its size, so that frames can be timed under a steady load. Start
 * loads the battle, skips its intro, fills both sides up to the wanted total, raises everyone's
 * wounds, and only then begins the fight. Load can also be used alone, for a battle without the
 * extra troops.
 */
namespace Morvane.Workbench;

/// <summary>A real battle in which nobody dies: a veteran army and its enemy, both filled up with line troops.</summary>
internal static class EndlessBattle
{
    private const float Wounds = 1e9f;
    private const int Files = 36, Level = 5;
    private const float Spacing = 2.6f;

    private static readonly UnitName[] Troops =
        [UnitName.AlphaDrone, UnitName.SpiderDrone, UnitName.SpiritOfLight, UnitName.ShieldDrone, UnitName.AlphaDrone, UnitName.Dryad];

    /// <summary>Returns once the armies have met.</summary>
    public static TestGame Start(int units, SceneName scene = SceneName.EllariBattlefield)
    {
        var game = TestGame.Stage(_ => { }, Saves.Veteran);
        Load(game, scene);
        game.SkipIntro();
        Reinforce(game, SideColor.Blue, units / 2 - game.Army.Count, side: -1);
        // Comes after the blue side is filled, because the enemy gets whatever is still missing
        // from the total.
        Reinforce(game, game.Enemies[0].UnitColor, units - game.Army.Count - game.Enemies.Count, side: 1);
        // Must follow both reinforcements, or the new troops would keep their ordinary wounds and
        // fall.
        foreach (var unit in game.Battle.UnitsContainer.GetAllUnits())
            unit.InitStats(Wounds, unit.Armor, unit.Damage, unit.SkillCooldown);

        game.Tap("Start battle");
        game.Run(10);
        return game;
    }

    public static void Load(TestGame game, SceneName scene)
    {
        var point = BattleSteps.PointOf(scene, BattleType.Regular);
        game.Progress.UpdateMapPointData(new(point.PointID, point.FirstEnemyFaction, 0));
        game.LoadBattle(point.PointID);
    }

    private static void Reinforce(TestGame game, SideColor color, int count, int side)
    {
        for (var i = 0; i < count; i++)
        {
            // Rows of 36 stretch away from the middle: unit 0 stands at x -46.8, 16 out, and unit
            // 36 behind it, 18.6 out.
            var place = new Vector2((i % Files - Files / 2) * Spacing, side * (16 + i / Files * Spacing));
            // Troops come in runs of six, so a full row of 36 goes through the whole list once.
            game.Get<UnitsFactory>().CreateUnit(place, null, Troops[i / 6 % Troops.Length], Level, color, UnitBase.NoCell);
        }
    }
}
