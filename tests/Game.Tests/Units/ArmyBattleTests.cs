/*
 * Battles two generated armies of equal size on an arena with rocks, and checks army generation by
 * itself. Fight has Raise place both sides before it starts the battle, then steps frame by frame
 * until a side is empty, and packs the outcome into an Ending for the test to compare. The dice
 * are static state that generation must neither read nor move.
 */
namespace Morvane.Tests;

public sealed class ArmyBattleTests
{
    private const int ArmySize = 150;
    /// <summary>
    /// Measured in game time, not real time: at 1/20 a frame, 900 allows 18,000 frames.
    /// </summary>
    private const float Timeout = 900;

    [Fact]
    public void Two_generated_armies_fight_to_the_end_and_the_same_seed_ends_alike()
    {
        var first = Fight(seed: 7);
        Assert.True(first.Survivors > 0, "both armies died out");
        // Ending is a record, so this compares its values, floats included, without tolerance; a
        // fight that drifts by one frame or one wound fails.
        Assert.Equal(first, Fight(seed: 7));
    }

    // The generation leaves the shared dice as they were, and the dice leave the generation alone.
    [Fact]
    public void A_level_always_raises_the_same_army()
    {
        using var arena = new Arena();
        var dice = Dice.State;
        var army = arena.Generate(Faction.Drakhins, complexity: 6, legends: 2, levelID: 5);
        Assert.Equal(dice, Dice.State);
        // Moves the shared dice on, so the second generation would differ if it drew from them.
        _ = Dice.Range(0, 100);

        Assert.Equal(army.Squads, arena.Generate(Faction.Drakhins, complexity: 6, legends: 2, levelID: 5).Squads);
        Assert.Contains(army.Squads, squad => squad.SquadLevel > 1);
        // The extremes of complexity show the range of squad levels: 1 keeps every squad at level
        // 1, while 10,000 peaks at 10.
        var (easy, hard) = (arena.Generate(Faction.Drakhins, 1, 2, 5), arena.Generate(Faction.Drakhins, 10_000, 2, 5));
        Assert.All(easy.Squads, squad => Assert.Equal(1, squad.SquadLevel));
        Assert.Equal(10, hard.Squads.Max(squad => squad.SquadLevel));
    }

    // The scores are checked against the units that are still standing, counted from the scene, after every frame.
    private static Ending Fight(int seed)
    {
        using var arena = new Arena(Rocks, seed);
        arena.Game.FrameLength = 1f / 20;
        Raise(arena, Faction.EnemyEllari, SideColor.Blue, complexity: 9, z: -50);
        Raise(arena, Faction.Drakhins, SideColor.Red, complexity: 4, z: 50);
        Assert.Equal((ArmySize, ArmySize), (arena.Units(SideColor.Blue).Count, arena.Units(SideColor.Red).Count));
        arena.Start();

        var (score, frames) = (arena.Battle.BattleScore, 0);
        for (; arena.Units(SideColor.Blue).Count > 0 && arena.Units(SideColor.Red).Count > 0; frames++)
        {
            Assert.True(frames * arena.Game.FrameLength < Timeout, "the fight did not end");
            arena.Game.Step();
            var standing = World.FindAll<UnitBase>().Where(unit => unit.IsAlive).ToArray();
            Assert.Equal(standing.Count(unit => unit.UnitColor == SideColor.Blue), score.PlayerScore);
            Assert.Equal(standing.Count(unit => unit.UnitColor != SideColor.Blue), score.EnemyScore);
        }

        // If both sides fall in the same frame, this names Red with no survivors, which the test's
        // check on Survivors catches.
        var winner = arena.Units(SideColor.Blue).Count > 0 ? SideColor.Blue : SideColor.Red;
        var survivors = arena.Units(winner);
        return new(winner, frames, survivors.Count, survivors.Sum(unit => unit.Wounds), score.RuneKillReward);
    }

    // Generated armies side by side until the side has its number; the last ones made beyond it fall before the fight.
    private static void Raise(Arena arena, Faction faction, SideColor side, int complexity, float z)
    {
        // Each pass takes the next levelID and moves 45 along x: -45, 0, 45 and so on.
        for (var levelID = 1; arena.Units(side).Count < ArmySize; levelID++)
            arena.Deploy(arena.Generate(faction, complexity, legends: 1, levelID: levelID), side, z, x: (levelID - 2) * 45);
        Skirmish.Kill(arena.Units(side).Skip(ArmySize));
    }

    private static void Rocks(SceneObject root)
    {
        (float X, float Z, float Radius)[] rocks = [(-30, 0, 4), (0, 6, 6), (28, -4, 5), (-12, -14, 3), (14, 16, 3), (40, 20, 4)];
        foreach (var (x, z, radius) in rocks)
            Arena.Obstacle(root, x, z, radius);
    }

    private sealed record Ending(SideColor Winner, int Frames, int Survivors, float SurvivorWounds, float KillReward);
}
