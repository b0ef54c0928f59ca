namespace Morvane.Tests;

/// <summary>The walks that the battle sends units on by itself, to the rally flag and to the objectives, and what they shoot on the way.</summary>
public sealed class BattleWalkTests
{
    private static float RegroupingCooldown => StaticProvider.Data.UnitsStaticData.UnitsGeneralData.BlockGoToTargetUpdateCooldown + 5;

    // An enemy that comes into sight on the walk is shot at once, and when it falls the unit walks on to the flag.
    [Fact]
    public void A_unit_walking_to_the_rally_flag_shoots_what_comes_into_its_line_of_fire()
    {
        using var arena = new Arena();
        var drone = arena.Spawn(UnitName.AlphaDrone, SideColor.Blue, 0, 0);
        var enemy = arena.Dummy(SideColor.Red, 0, 90, UnitName.SigmaDrone);
        drone.HoldPosition();
        arena.Start();
        var post = new Vector3(0, 0, 30);
        arena.Game.Get<GoToDefenceFlagCommand>().Perform(post);

        arena.Game.Run(1);
        enemy.Agent.Warp(drone.Transform.Position + new Vector3(12, 0, 4));
        arena.Game.RunUntil(() => drone.ShootingState == UnitShootingState.Shoot, timeout: 2);
        Assert.Same(enemy, drone.TargetEnemy);

        var stoppedAt = drone.Transform.Position;
        enemy.DieImmediately();
        arena.Game.RunUntil(() => Vector3.Distance(drone.Transform.Position, post) < StaticProvider.Data.BarrackStaticData.CellSize + 1);
        Assert.True(stoppedAt.Z < 20, "the unit was at the flag before the enemy came");
    }

    // The regrouping brings back those who have left the flag, and leaves its defenders to shoot what comes, where they stand.
    [Fact]
    public void The_regrouping_leaves_the_flag_s_defenders_free_to_shoot()
    {
        using var arena = new Arena();
        var drone = arena.Spawn(UnitName.AlphaDrone, SideColor.Blue, 0, 0);
        var enemy = arena.Dummy(SideColor.Red, 0, 90, UnitName.SigmaDrone);
        drone.HoldPosition();
        arena.Start();
        arena.Game.Get<GoToDefenceFlagCommand>().Perform(Vector3.Zero);

        for (var regrouping = 0; regrouping < 2; regrouping++)
        {
            arena.Game.Run(RegroupingCooldown + 0.5f);
            var standing = drone.Transform.Position;
            enemy.Agent.Warp(standing + new Vector3(10, 0, 14));
            arena.Game.RunUntil(() => drone.ShootingState == UnitShootingState.Shoot, timeout: 2);
            Assert.True(Vector3.Distance(standing, drone.Transform.Position) < 1, "the defender left its place");
            enemy.Agent.Warp(new(0, 0, 90));
        }

        drone.Agent.Warp(new(60, 0, 0));
        arena.Game.Run(RegroupingCooldown + 10);
        Assert.True(drone.Transform.Position.Length() < StaticProvider.Data.BarrackStaticData.CellSize + 1, "the unit that left was not brought back");
    }

    // The king mode sends every side to the hill at the start, and nobody on that walk lets an enemy in sight go unanswered.
    [Fact]
    public void Units_rushing_the_hill_shoot_what_comes_into_their_line_of_fire()
    {
        using var game = Skirmish.Load(Skirmish.Weak, Skirmish.Weak, BattleType.KingOfTheHill);
        game.StartFight();
        game.Run(0.3f);
        UnitBase[] rushing = [game.Army[0], game.Enemies[0]];
        var factory = game.Get<UnitsFactory>();
        var foes = rushing.Select(unit =>
        {
            var place = unit.Transform.Position + new Vector3(12, 0, 0);
            var foe = factory.CreateUnit(place.ToVector2(), null, UnitName.SigmaDrone, 1, unit.UnitColor.IsPlayer() ? game.Enemies[^1].UnitColor : SideColor.Blue, UnitBase.NoCell);
            foe.InitStats(wounds: 1e5f, armor: 0, damage: 0, foe.SkillCooldown);
            foe.HoldPosition();
            return foe;
        }).ToArray();

        game.RunUntil(() => rushing.Zip(foes).All(pair => pair.First.ShootingState == UnitShootingState.Shoot && pair.First.TargetEnemy == pair.Second), timeout: 2.5f);
    }
}
