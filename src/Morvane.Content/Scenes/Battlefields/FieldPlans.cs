/*
 * Holds the layouts of the battlefields as chains of calls on a FieldPlan. Draw picks the land's
 * method by scene name, and that method picks the chain by battle type. Each call places its
 * object at once and returns the same plan, so a chain is run for its effects and must run once
 * per plan. The last arm of each switch catches the rest: other scenes get the meadow, and other
 * modes the regular layout.
 */
namespace Morvane.Content.Scenes;

/// <summary>What stands on each battlefield in each mode. Barracks and buildings are in the levels' data.</summary>
internal static class FieldPlans
{
    /// <summary>
    /// How far each goal lies from the centre along z: the player's at -72 and the enemy's at 72.
    /// The tutorial's view of the own base aims at the same distance, so both move together.
    /// </summary>
    public const float GoalDistance = 72;

    private const OwnerType Enemy = OwnerType.FirstEnemy;

    /// <summary>
    /// The order of rocks in a chain matters, because the plan's running number chooses each rock's
    /// looks and turns a plain rock by 67 degrees a step. In the meadow's attack the first Rock
    /// takes 0, the StrayRock takes 1 and 2, and the next Rock takes 3 and is turned 201 degrees. A
    /// rock inserted early thus changes those after it, while walls, springs, blights and gates
    /// leave the number alone.
    /// </summary>
    public static FieldPlan Draw(FieldPlan plan, LevelStaticData level) => level._sceneName switch
    {
        SceneName.DrakhinsBattlefield => Ashland(plan, level),
        SceneName.XordsBattlefield => Marsh(plan, level),
        _ => Meadow(plan, level),
    };

    /// <summary>Open ground, a few ruined walls and healing springs.</summary>
    private static FieldPlan Meadow(FieldPlan plan, LevelStaticData level) => level.BattleType switch
    {
        BattleType.Attack => plan.Wall(-53, 27, 24, -12).Wall(53, 27, 24, 12).Rock(-30, -6, 3).StrayRock(34, -8, 3, 8)
            .Rock(-22, 80, 4).Rock(22, 80, 4).Spring(-48, -22),
        BattleType.Defence => plan.Wall(-53, -27, 24, 12).Wall(53, -27, 24, -12).Rock(-18, 18, 4).StrayRock(22, 22, 3, 8)
            .Spring(-20, -74).Spring(20, -74).Gate(Enemy, -34, 50, 165).Gate(Enemy, 0, 56, 180).Gate(Enemy, 34, 50, 195),
        BattleType.CaptureTheFlag => plan.FlagRace(GoalDistance, 24).Wall(-30, -2, 12, 70).Wall(30, 2, 12, 70).Rock(-52, 30, 5)
            .Rock(52, -30, 5).StrayRock(-54, -28, 3, 9),
        BattleType.KingOfTheHill => plan.Hill(level).Rock(-38, -4, 5).Wall(30, -44, 10, 50).Rock(26, 54, 5).StrayRock(-56, -16, 3, 8),
        _ => plan.Rock(-36, 2, 4).Rock(-52, -22, 5).Wall(-52, 24, 14, 60).Wall(44, 8, 10, 100).StrayRock(54, 40, 3, 9).Rock(-20, 76, 5),
    };

    /// <summary>Basalt columns, and vents that burn whoever stands in them.</summary>
    private static FieldPlan Ashland(FieldPlan plan, LevelStaticData level) => level.BattleType switch
    {
        BattleType.Attack => plan.Rock(-52, 22, 7).Rock(52, 22, 7).Rock(-64, 30, 5).Rock(64, 30, 5).Blight(-32, 0).Blight(32, 0)
            .StrayRock(-52, -24, 4, 9).Wall(-18, 78, 12, 70).Wall(18, 78, 12, 110),
        BattleType.Defence => plan.Rock(-52, -22, 7).Rock(52, -22, 7).Rock(0, 20, 6).Blight(-24, 14).Blight(24, 14)
            .StrayRock(-52, 22, 4, 9).Gate(Enemy, -24, 54, 170).Gate(Enemy, 24, 54, 190),
        BattleType.CaptureTheFlag => plan.FlagRace(GoalDistance, 26).Rock(-24, -5, 4).Rock(24, 5, 4).Blight(-44, 6).Blight(44, -6)
            .Rock(-56, 40, 6).StrayRock(-56, -36, 4, 9),
        BattleType.KingOfTheHill => plan.Hill(level).Rock(40, -4, 6).Blight(-30, -48).Blight(-24, 48).Wall(58, -18, 12, 30)
            .StrayRock(-52, 68, 4, 9),
        _ => plan.Rock(-24, -1, 4).Rock(26, 3, 3).Blight(-44, 4).Blight(46, -4).Rock(-54, -30, 6).Rock(-52, 36, 5).StrayRock(54, 38, 4, 9),
    };

    /// <summary>Thickets of fungi, with healing pools and poisonous ones.</summary>
    private static FieldPlan Marsh(FieldPlan plan, LevelStaticData level) => level.BattleType switch
    {
        BattleType.Attack => plan.Rock(-46, 28, 6).Rock(46, 28, 6).Wall(-61, 32, 14).Wall(61, 32, 14).Rock(-22, -6, 3)
            .StrayRock(26, -8, 3, 8).Spring(-22, 78).Spring(22, 78).Blight(-46, 0),
        BattleType.Defence => plan.Rock(-22, 24, 4).Rock(24, 28, 4).Rock(-54, -62, 6).Rock(54, -62, 6).Spring(0, -72)
            .StrayRock(-50, 52, 4, 9).Gate(Enemy, -56, 22, 135).Gate(Enemy, 0, 52, 180).Gate(Enemy, 56, 22, 225),
        BattleType.CaptureTheFlag => plan.FlagRace(GoalDistance, 22).Rock(-20, -10, 3).Rock(22, 8, 3).Spring(-38, 0).Spring(38, 0)
            .Rock(-54, 26, 6).StrayRock(-54, -30, 4, 9),
        BattleType.KingOfTheHill => plan.Hill(level).Rock(-40, -6, 6).Spring(32, -48).Spring(28, 52).Blight(-56, 10)
            .StrayRock(52, 70, 4, 9),
        _ => plan.Rock(-30, -4, 4).StrayRock(12, -1, 3, 7).Spring(-46, 6).Blight(42, 2).Rock(-54, -28, 6).Rock(-50, 40, 5).Rock(52, 36, 5),
    };
}
