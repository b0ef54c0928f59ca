using OrderIcons = GameLogic.Units.Unit.Components.Other.Other.UnitOrder;

namespace Morvane.Tests;

public sealed class UnitOrderTests
{
    [Fact]
    public void A_holding_unit_waits_for_its_enemy_to_come_into_range()
    {
        using var arena = new Arena();
        var (drone, enemy) = (arena.Spawn(UnitName.AlphaDrone, SideColor.Blue, 0, 0), arena.Dummy(SideColor.Red, 0, 60));
        var reach = drone.StaticData.HoldPositionWeaponDistance;
        drone.HoldPosition();
        arena.Start();

        arena.Game.Run(3);
        Assert.Equal((Vector3.Zero, UnitShootingState.Wait), (drone.Transform.Position, drone.ShootingState));

        enemy.Agent.Warp(new(0, 0, reach - 2));
        arena.Game.RunUntil(() => drone.ShootingState == UnitShootingState.Shoot, timeout: 3);
        Assert.Same(enemy, drone.TargetEnemy);
        Assert.Equal(Vector3.Zero, drone.Transform.Position);
    }

    // A rock stops the line of fire; a unit of a third side in it does not.
    [Fact]
    public void Only_a_unit_in_the_line_of_fire_lets_it_through()
    {
        using var arena = new Arena(root => Arena.Obstacle(root, 0, 8, 2));
        var (blocked, target) = (arena.Spawn(UnitName.AlphaDrone, SideColor.Blue, 0, 0), arena.Dummy(SideColor.Red, 0, 16));
        var (crossed, farTarget) = (arena.Spawn(UnitName.AlphaDrone, SideColor.Blue, 30, 0), arena.Dummy(SideColor.Red, 30, 16));
        arena.Dummy(SideColor.Green, 30, 8);
        var (open, openTarget) = (arena.Spawn(UnitName.AlphaDrone, SideColor.Blue, -30, 0), arena.Dummy(SideColor.Red, -30, 16));
        arena.Game.Step(2);

        Assert.False(blocked.IsEnemyVisible(target));
        Assert.True(crossed.IsEnemyVisible(farTarget));
        Assert.True(open.IsEnemyVisible(openTarget));
        openTarget.Agent.Warp(new(-30, 0, open.WeaponDistance + 1));
        arena.Game.Step(2);
        Assert.False(open.IsEnemyVisible(openTarget));
    }

    // Nearer enemies behind rocks do not keep a holding or marching unit from one that it can hit; of those, it takes the nearest.
    [Theory]
    [InlineData(UnitOrder.HoldPosition)]
    [InlineData(UnitOrder.March)]
    public void A_unit_that_does_not_chase_shoots_the_nearest_enemy_in_its_line_of_fire(UnitOrder order)
    {
        using var arena = new Arena(root =>
        {
            Arena.Obstacle(root, 0, 6, 2);
            Arena.Obstacle(root, -6, 4, 2);
        });
        var drone = arena.Spawn(UnitName.AlphaDrone, SideColor.Blue, 0, 0);
        UnitBase[] hidden = [arena.Dummy(SideColor.Red, 0, 10, UnitName.SigmaDrone), arena.Dummy(SideColor.Red, -10, 7, UnitName.SigmaDrone)];
        var (inSight, fartherInSight) = (arena.Dummy(SideColor.Red, 16, 12, UnitName.SigmaDrone), arena.Dummy(SideColor.Red, 12, 16, UnitName.SigmaDrone));
        if (order == UnitOrder.March)
            drone.MarchTo(new(0, 0, -2));
        else
            drone.HoldPosition();
        arena.Start();
        Assert.All(hidden, enemy => Assert.False(drone.IsEnemyVisible(enemy)));
        Assert.True(drone.IsEnemyVisible(inSight) && drone.IsEnemyVisible(fartherInSight));

        arena.Game.RunUntil(() => drone.ShootingState == UnitShootingState.Shoot, timeout: 3);
        Assert.Same(inSight, drone.TargetEnemy);
        inSight.DieImmediately();
        arena.Game.RunUntil(() => drone.TargetEnemy == fartherInSight && drone.ShootingState == UnitShootingState.Shoot, timeout: 3);
        Assert.True(drone.Transform.Position.Z > -2.5f && Math.Abs(drone.Transform.Position.X) < 0.5f, "the unit walked toward an enemy");
    }

    // Given in the preparation, the order waits for the fight; then it keeps the unit from turning on anyone for a while.
    [Fact]
    public void A_move_order_waits_for_the_fight_and_then_blocks_the_search()
    {
        using var arena = new Arena();
        var drone = arena.Spawn(UnitName.AlphaDrone, SideColor.Blue, 0, 0);
        arena.Dummy(SideColor.Red, 10, 10);
        arena.Game.Step(2);

        drone.GoToPointWithBlock(new(-20, 0, 0));
        arena.Game.Run(2);
        Assert.Equal(Vector3.Zero, drone.Transform.Position);

        arena.Battle.BattleStates.StartBattle();
        var block = StaticProvider.Data.UnitsStaticData.UnitsGeneralData.BlockGoToTargetUpdateCooldown;
        arena.Game.Run(block - 1);
        Assert.True(drone.Transform.Position.X < -10, "the unit did not go");
        Assert.Null(drone.TargetEnemy);
        arena.Game.RunUntil(() => drone.TargetEnemy is not null, timeout: 3);
    }

    // At a slow frame rate the queue runs far fewer searches than a large army asks for; those who come late still get theirs.
    [Fact]
    public void At_long_frames_newcomers_to_a_crowded_field_find_their_targets()
    {
        const int Files = 25, Ranks = 5, Newcomers = 20;
        using var arena = new Arena();
        arena.Game.FrameLength = Clock.LongestFrame;
        for (var i = 0; i < Files * Ranks; i++)
        {
            var (x, z) = ((i % Files - Files / 2) * 3f, i / Files * 3f);
            arena.Dummy(SideColor.Blue, x, z);
            arena.Dummy(SideColor.Red, x, 80 + z);
        }

        arena.Start();
        arena.Game.Run(10);

        var factory = arena.Game.Get<UnitsFactory>();
        var newcomers = Enumerable.Range(0, Newcomers)
            .Select(i => factory.SummonUnit(new((i - Newcomers / 2) * 3f, 110), UnitName.AlphaDrone, 1, SideColor.Red, 1, UnitBase.NoCell))
            .ToList();
        arena.Game.Run(8);

        Assert.Equal(2 * Files * Ranks + Newcomers, arena.Battle.UnitsContainer.GetAllUnits().Count);
        Assert.All(newcomers, unit => Assert.NotNull(unit.TargetEnemy));
    }

    // Near a building but behind a boulder, a unit must still find its way to a place from which it can fire.
    [Fact]
    public void A_unit_near_a_building_it_cannot_see_goes_round_to_it()
    {
        using var arena = new Arena(root => Arena.Obstacle(root, 0, 4, 2));
        var (drone, crystal) = (arena.Spawn(UnitName.AlphaDrone, SideColor.Blue, 0, 0), arena.Spawn(UnitName.Cristal, SideColor.Red, 0, 9));
        arena.Start();
        arena.Game.Step(2);
        Assert.False(drone.IsEnemyVisible(crystal));

        arena.Game.RunUntil(() => crystal.Wounds < crystal.InitWounds, timeout: 20);
    }

    // The nearer enemies each stand in a ring of boulders: every walk to one ends at its ring, where the boulders hide it.
    // Under the attack order the unit must turn to the enemy in the open rather than wait on them, or swap between them, for ever.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_unit_walled_off_from_its_nearest_enemies_turns_to_one_it_can_reach(int rings)
    {
        using var arena = new Arena(root =>
        {
            foreach (var (x, z) in Rings[..rings])
                Ring(root, x, z);
        });
        var drone = arena.Spawn(UnitName.AlphaDrone, SideColor.Blue, 0, 0);
        var walled = Rings[..rings].Select(ring => arena.Dummy(SideColor.Red, ring.X, ring.Z)).ToList();
        var open = arena.Dummy(SideColor.Red, 28, 28);
        drone.GeneralAttack();
        arena.Start();

        arena.Game.RunUntil(() => open.Wounds < open.InitWounds, timeout: 20 * rings);
        var struck = open.Wounds;
        arena.Game.Run(20);
        Assert.True(open.Wounds < struck, "the unit stopped striking the enemy in the open");
        Assert.All(walled, enemy => Assert.Equal(enemy.InitWounds, enemy.Wounds));
    }

    // Passed over from outside its ring, the walled building is in plain sight once the unit stands inside it.
    // Under the hold order the unit chooses as ever, and under the attack order what it sees is no longer hidden.
    // A building, because it neither moves nor fires, and a shot at the unit would turn it on the shooter anyway.
    [Theory]
    [InlineData(UnitOrder.HoldPosition)]
    [InlineData(UnitOrder.GeneralAttack)]
    public void A_passed_over_enemy_in_plain_sight_is_shot(UnitOrder order)
    {
        using var arena = new Arena(root => Ring(root, 0, 30));
        var drone = arena.Spawn(UnitName.AlphaDrone, SideColor.Blue, 0, 0);
        var (walled, open) = (arena.Spawn(UnitName.Cristal, SideColor.Red, 0, 30), arena.Dummy(SideColor.Red, 60, 10));
        walled.InitStats(wounds: 1e5f, armor: 0, damage: 0, walled.SkillCooldown);
        drone.GeneralAttack();
        arena.Start();
        arena.Game.RunUntil(() => drone.TargetEnemy == open, timeout: 20);

        if (order == UnitOrder.HoldPosition)
            drone.HoldPosition();
        drone.Agent.Warp(new(0, 0, 27));
        arena.Game.RunUntil(() => walled.Wounds < walled.InitWounds, timeout: 4);
    }

    // Held where a boulder hides the nearest enemy, the unit stands waiting on it; sent to attack, it must walk round to it,
    // not count the wait under the hold order as a walk that failed and turn to the far enemy behind it.
    [Fact]
    public void A_unit_sent_to_attack_after_a_hold_walks_round_to_the_enemy_it_waited_on()
    {
        using var arena = new Arena(root => Arena.Obstacle(root, 10, 6, 2.5f));
        var drone = arena.Spawn(UnitName.AlphaDrone, SideColor.Blue, 10, 0);
        var first = arena.Spawn(UnitName.AlphaDrone, SideColor.Red, 4, 3);
        first.InitStats(wounds: 50, armor: 0, damage: 0, first.SkillCooldown);
        var (hidden, far) = (arena.Dummy(SideColor.Red, 10, 12), arena.Dummy(SideColor.Red, 10, -60));
        drone.GeneralAttack();
        arena.Start();
        arena.Game.RunUntil(() => !first.Exists(), timeout: 20);

        drone.HoldPosition();
        arena.Game.Run(6);
        Assert.Equal((hidden, false), (drone.TargetEnemy, drone.IsEnemyVisible(hidden)));

        drone.GeneralAttack();
        arena.Game.RunUntil(() => hidden.Wounds < hidden.InitWounds, timeout: 10);
        Assert.Equal(far.InitWounds, far.Wounds);
    }

    private static readonly (float X, float Z)[] Rings = [(0, 30), (-20, 25), (-38, 8)];

    private static void Ring(SceneObject root, float x, float z)
    {
        for (var i = 0; i < 16; i++)
            Arena.Obstacle(root, x + 8 * MathF.Cos(i * MathF.Tau / 16), z + 8 * MathF.Sin(i * MathF.Tau / 16), 2);
    }

    // The enemy stands ahead of the unit's place and off to the side: a unit that chased it would leave the line x = 0,
    // or walk on past its place. One that fires on the way stops, if its kind stops to aim, and goes on once it has won.
    [Theory]
    [InlineData(UnitName.AlphaDrone)]
    [InlineData(UnitName.Guardian)]
    [InlineData(UnitName.ElectroGuardian)]
    [InlineData(UnitName.SmashingTank)]
    [InlineData(UnitName.MagicDisk)]
    [InlineData(UnitName.Abaddon)]
    public void A_marching_unit_fires_on_what_comes_into_its_line_of_fire_and_walks_on(UnitName kind)
    {
        const float Place = 40;
        using var arena = new Arena();
        var unit = arena.Spawn(kind, SideColor.Blue, 0, 0);
        var aside = unit.WeaponDistance * 0.4f;
        var enemy = arena.Dummy(SideColor.Red, aside, Place + unit.WeaponDistance * 0.8f);
        enemy.InitStats(wounds: unit.Damage * 2, armor: 0, damage: 0, enemy.SkillCooldown);
        var destination = new Vector3(0, 0, Place);
        unit.MarchTo(destination);
        arena.Start();

        var (widest, farthest) = (0f, 0f);
        arena.Game.RunUntil(() => Track() && !enemy.IsAlive, timeout: 40);
        arena.Game.RunUntil(() => Track() && unit.Transform.Position.GroundDistanceSquared(destination) < 4, timeout: 20);
        arena.Game.Run(2);
        Track();
        Assert.True(widest < aside / 4, $"the unit left its way by {widest} m toward an enemy {aside} m aside");
        Assert.True(farthest < Place + 1, $"the unit walked on to z = {farthest}, past its place");

        bool Track()
        {
            var position = unit.Transform.Position;
            (widest, farthest) = (MathF.Max(widest, MathF.Abs(position.X)), MathF.Max(farthest, position.Z));
            return true;
        }
    }

    // Sent to the rally flag under "Hold", it stops to fire on an enemy by the way; once that enemy falls it walks on to its place,
    // whether the fight ended early in the walk or outlasted the time in which the walk bars chasing.
    [Theory]
    [InlineData(-3)]
    [InlineData(4)]
    public void A_holding_unit_held_up_on_its_way_to_the_flag_walks_on_after_the_fight(float pastTheBar)
    {
        using var arena = new Arena();
        var drone = arena.Spawn(UnitName.AlphaDrone, SideColor.Blue, 0, 0);
        var enemy = arena.Dummy(SideColor.Red, 10, 12);
        enemy.InitStats(wounds: 1e6f, armor: 0, damage: 0, enemy.SkillCooldown);
        drone.HoldPosition();
        arena.Start();
        arena.Game.Run(1);

        var (post, sent) = (new Vector3(0, 0, 40), Clock.Now);
        drone.GoToPointFiring(post);
        arena.Game.RunUntil(() => drone.ShootingState == UnitShootingState.Shoot, timeout: 5);
        arena.Game.Run(sent + StaticProvider.Data.UnitsStaticData.UnitsGeneralData.BlockGoToTargetUpdateCooldown + pastTheBar - Clock.Now);
        Assert.Equal(UnitShootingState.Shoot, drone.ShootingState);
        enemy.DieImmediately();
        arena.Game.RunUntil(() => drone.Transform.Position.GroundDistanceSquared(post) < 2 * 2, timeout: 8);
    }

    // The meteors stop their caster where it stands; on the march that is no post to stay at, and the hero walks on to its place.
    [Fact]
    public void A_marching_hero_that_casts_its_meteors_walks_on_to_its_place()
    {
        using var arena = new Arena();
        var hero = arena.Spawn(UnitName.Malvire, SideColor.Blue, 0, 0);
        arena.Dummy(SideColor.Red, 30, 60);
        var place = new Vector3(0, 0, 40);
        hero.MarchTo(place);
        arena.Start();
        arena.Game.Run(2);

        hero.Skill!.ActivateSkill();
        arena.Game.RunUntil(() => hero.Transform.Position.GroundDistanceSquared(place) < 2 * 2, timeout: 30);
    }

    // Sent to a post while on the march, by the player or to the rally flag, it fights there and stays, rather than walk back to its place.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_marching_unit_sent_elsewhere_fights_there_and_stays(bool isRallied)
    {
        using var arena = new Arena();
        var drone = arena.Spawn(UnitName.AlphaDrone, SideColor.Blue, 0, 0);
        var enemy = arena.Dummy(SideColor.Red, -20, 30);
        enemy.InitStats(wounds: drone.Damage * 2, armor: 0, damage: 0, enemy.SkillCooldown);
        drone.MarchTo(new(30, 0, 0));
        arena.Start();
        arena.Game.Run(1);

        var post = new Vector3(-20, 0, 12);
        if (isRallied)
            drone.GoToPointFiring(post);
        else
            drone.GoToPointWithBlock(post);
        arena.Game.RunUntil(() => !enemy.IsAlive, timeout: 20);
        arena.Game.Run(4);
        Assert.True(drone.Transform.Position.GroundDistanceSquared(post) < 5 * 5, $"the unit left its post for {drone.Transform.Position}");
    }

    // The nearest enemy stands walled in by boulders, and the one that fires (unarmed, so that it provokes nobody by itself)
    // comes only a frame before its shot, so that the hit and no search turns the marching unit on it: it answers at once when
    // the attacker is in its line of fire, and never leaves its way for one out of reach.
    [Theory]
    [InlineData(12, 8, true)]
    [InlineData(16, 18, false)]
    public void A_marching_unit_that_is_hit_answers_an_attacker_in_its_line_of_fire(float attackerX, float attackerZ, bool isAnswered)
    {
        using var arena = new Arena(root =>
        {
            for (var i = 0; i < 12; i++)
                Arena.Obstacle(root, -6 + 4 * MathF.Cos(i * MathF.Tau / 12), 6 + 4 * MathF.Sin(i * MathF.Tau / 12), 1.5f);
        });
        var drone = arena.Spawn(UnitName.AlphaDrone, SideColor.Blue, 0, 0);
        var walled = arena.Dummy(SideColor.Red, -6, 6);
        drone.MarchTo(new(0, 0, -40));
        arena.Start();
        arena.Game.Run(1);
        var attacker = arena.Dummy(SideColor.Red, attackerX, attackerZ, UnitName.SigmaDrone);
        arena.Game.Step();
        Assert.Equal((walled, UnitShootingState.Wait), (drone.TargetEnemy, drone.ShootingState));

        var nearest = float.MaxValue;
        Track();
        var atHit = nearest;
        drone.ApplyDamage(attacker);
        Assert.Equal(isAnswered, drone.TargetEnemy == attacker && drone.ShootingState == UnitShootingState.Shoot);
        for (var i = 0; i < 300; i++)
        {
            arena.Game.Step();
            Track();
        }

        Assert.False(drone.IsEnemyVisible(walled));
        Assert.True(nearest > atHit - 0.5f, "the unit walked toward its attacker");
        if (!isAnswered)
            Assert.True(drone.Transform.Position.Z < -20, "the unit did not walk on");

        void Track() => nearest = MathF.Min(nearest, MathF.Sqrt(drone.Transform.Position.GroundDistanceSquared(attacker.Transform.Position)));
    }

    [Fact]
    public void Speed_blocks_hold_a_unit_still_until_the_last_ends()
    {
        using var arena = new Arena();
        var drone = arena.Spawn(UnitName.AlphaDrone, SideColor.Blue, 0, 0);
        arena.Start();

        drone.SetSpeedBlockTime(Clock.Now + 5);
        drone.SetSpeedBlockTime(Clock.Now + 3);
        drone.GoTo(new(0, 0, 30));
        arena.Game.Run(4.8f);
        Assert.Equal((0, 0), (drone.Agent.Speed, drone.Agent.AngularSpeed));
        Assert.Equal(Vector3.Zero, drone.Transform.Position);

        arena.Game.Run(0.4f);
        Assert.Equal(drone.StaticData.Speed, drone.Agent.Speed);
        drone.GoTo(new(0, 0, 30));
        arena.Game.Run(1);
        Assert.True(drone.Transform.Position.Z > 1, "the unit was still held");
    }

    // Only the player's units wear the icon of their order.
    [Theory]
    [InlineData(SideColor.Blue, true)]
    [InlineData(SideColor.Red, false)]
    public void A_unit_shows_the_icon_of_its_order(SideColor side, bool isShown)
    {
        using var arena = new Arena();
        var unit = arena.Spawn(UnitName.AlphaDrone, side, 0, 0);
        var icons = unit.SceneObject.Get<OrderIcons>();
        arena.Game.Step(2);

        SceneObject[] all = [icons._generalAttackVision, icons._holdPositionVision, icons._marchVision];
        unit.HoldPosition();
        Shows(icons._holdPositionVision);
        unit.MarchTo(new(0, 0, 20));
        Shows(icons._marchVision);
        unit.GeneralAttack();
        Shows(icons._generalAttackVision);

        void Shows(SceneObject icon) => Assert.All(all, each => Assert.Equal(isShown && each == icon, each.IsActive));
    }

    // The player's heroes use their skills only when told; everyone else with a self-starting skill uses it alone.
    [Theory]
    [InlineData(SideColor.Blue, UnitName.Lich, false)]
    [InlineData(SideColor.Red, UnitName.Lich, true)]
    [InlineData(SideColor.Blue, UnitName.Dryad, true)]
    [InlineData(SideColor.Blue, UnitName.ShieldDrone, false)]
    public void A_skill_starts_itself_unless_the_player_steers_it(SideColor side, UnitName kind, bool isAutomatic)
    {
        using var arena = new Arena();
        var unit = arena.Spawn(kind, side, 0, 0);
        arena.Game.Step(2);

        Assert.Equal(isAutomatic, unit.SceneObject.Find<SkillAutoActivation>() is not null);
    }
}
