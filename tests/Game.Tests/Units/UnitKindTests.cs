/*
 * Takes each unit kind through approach, attack, death and wreck, then looks closer at motion,
 * turrets, listeners and the parts that kinds carry. The battle tests spawn units in an Arena,
 * start it or step it, and read the live units after a run of frames. Two tests go beneath the
 * public surface by reflection: one reads a dispatcher's private listener list, the other scans
 * the game's assembly for component types.
 */
using System.Reflection;

namespace Morvane.Tests;

public sealed class UnitKindTests
{
    /// <summary>
    /// For these kinds the test skips the wait for a wounded enemy; a new kind that does no damage
    /// belongs here too.
    /// </summary>
    private static readonly UnitName[] Unarmed = [UnitName.SigmaDrone, UnitName.Barricade, UnitName.Cristal, UnitName.Chest];

    public static TheoryData<UnitName> Kinds => [.. UnitModels.Kinds];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_kind_closes_in_does_damage_dies_and_leaves_its_wreck(UnitName kind)
    {
        foreach (var level in (int[])[1, 10])
        {
            using var arena = new Arena();
            arena.Game.FrameLength = 1f / 30;
            var canMove = kind.GetStaticData().Speed > 0;
            // A kind that cannot walk starts about 21.5 from the centre, already inside the limit
            // of at least 26 awaited below. A walking kind starts about 44.7 away and has to close
            // in, unless its weapon reaches that far.
            var unit = arena.Spawn(kind, SideColor.Green, -8, canMove ? -44 : -20, level);
            UnitBase[] enemies = [arena.Dummy(SideColor.Red, 0, 0), arena.Dummy(SideColor.Red, 4, 3)];
            arena.Start();

            arena.Game.RunUntil(() => unit.Transform.Position.Length() <= MathF.Max(unit.WeaponDistance, 22) + 4);
            if (!Unarmed.Contains(kind))
                arena.Game.RunUntil(() => enemies.Any(enemy => enemy.Wounds < enemy.InitWounds));

            // A shield turns damage aside, so any that the unit has raised must end before the
            // killing blow.
            unit.SetShieldTime(0);
            unit.ApplyDamage(1e7f);
            arena.Game.Run(1);
            Assert.False(unit.Exists());
            Assert.Contains(World.FindAll<DeadUnitBase>(), wreck => wreck.Unit == unit && wreck.StaticData.UnitName == kind);

            // One second has passed since the death, so this ends a second beyond the wreck's
            // lifetime.
            arena.Game.Run(Wrecks.LifeTime);
            Assert.DoesNotContain(World.FindAll<DeadUnitBase>(), wreck => wreck.Unit == unit);
        }
    }

    // Legs, engine fire and a hero's walk read the unit's speed over the ground, whichever way it goes.
    [Theory]
    [InlineData(UnitName.Demolitionists, 1)]
    [InlineData(UnitName.Demolitionists, -1)]
    [InlineData(UnitName.SmashingTank, 1)]
    [InlineData(UnitName.SmashingTank, -1)]
    [InlineData(UnitName.Commander, 1)]
    [InlineData(UnitName.Commander, -1)]
    public void A_unit_walking_east_or_west_shows_that_it_moves(UnitName kind, int east)
    {
        using var arena = new Arena();
        var unit = arena.Spawn(kind, SideColor.Blue, 0, 0);
        arena.Start();

        unit.GoTo(new(40 * east, 0, 0));
        arena.Game.Run(2);
        // The walk must run along X alone: a display that read only the Z speed would then see
        // next to nothing and fail the check below.
        Assert.True(MathF.Abs(unit.Agent.Velocity.X) > 1 && MathF.Abs(unit.Agent.Velocity.Z) < 0.05f, $"it went {unit.Agent.Velocity}");
        Assert.Equal((true, true), (unit.Agent.IsMoving, ShowsMotion(unit)));

        unit.StopMovement();
        arena.Game.Run(1);
        Assert.Equal((false, false), (unit.Agent.IsMoving, ShowsMotion(unit)));
    }

    // Its first target walks out of reach, alive, and another stands in range: the turret must turn to the one the tank chose.
    [Theory]
    [InlineData(UnitName.SmashingTank)]
    [InlineData(UnitName.ChimeraTank)]
    public void A_tanks_turret_fires_on_the_target_that_its_tank_turns_to(UnitName kind)
    {
        using var arena = new Arena();
        var tank = arena.Spawn(kind, SideColor.Blue, 0, 0);
        var first = arena.Dummy(SideColor.Red, 10, 20);
        tank.HoldPosition();
        arena.Start();
        arena.Game.RunUntil(() => first.Wounds < first.InitWounds, timeout: 10);

        first.Agent.Warp(new(60, 0, 60));
        var second = arena.Dummy(SideColor.Red, -10, 20);
        arena.Game.RunUntil(() => second.Wounds < second.InitWounds, timeout: 10);
        Assert.Same(second, tank.TargetEnemy);
    }

    [Theory]
    [InlineData(UnitName.SmashingTank)]
    [InlineData(UnitName.EllariTower)]
    public void A_dead_units_march_lookout_stops_listening_to_the_battle(UnitName kind)
    {
        using var arena = new Arena();
        var unit = arena.Spawn(kind, SideColor.Red, 0, 0);
        var other = arena.Spawn(kind, SideColor.Red, 10, 0);
        arena.Game.Step();
        // This is the dispatcher's own list, not a copy, so it can be read again after the death.
        // The field is found by its name, so renaming it breaks this test only at run time.
        var listeners = (List<IMessageListener>)typeof(MessageDispatcher)
            .GetField("_listeners", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(arena.Battle.BattleStates)!;
        var lookouts = listeners.OfType<MarchLookout>().ToArray();
        Assert.Equal(2, lookouts.Length);

        unit.DieImmediately();
        arena.Game.Step();

        // Lookouts are told apart by the order in which they joined: the first belongs to the unit
        // that died, the second to the other.
        Assert.Equal([lookouts[1]], listeners.OfType<MarchLookout>());
        Assert.Contains(other, listeners);
    }

    /// <summary>
    /// The first match wins: a HeroAnimator, then a Walker, else the engine's sound stands for
    /// motion. A body with none of the three fails here with a null reference.
    /// </summary>
    private static bool ShowsMotion(UnitBase unit) => unit.SceneObject switch
    {
        var body when body.Find<HeroAnimator>() is { } hero => hero._animatorVision.ActiveAnimator.GetBool(AnimatorParameters.IsWalking),
        var body when body.Find<Walker>() is { } walker => walker._animatorVision.ActiveAnimator.GetBool(AnimatorParameters.IsMoving),
        var body => body.Find<EngineFire>()!._fireSound.IsPlaying,
    };

    [Fact]
    public void Every_weapon_driver_and_skill_is_carried_by_some_kind()
    {
        using var arena = new Arena();
        var carried = GameAssets.All.UnitsAssetData.Units.SelectMany(unit => unit.Build().FindAll<Component>()).Select(part => part.GetType());
        // Static classes count as abstract and drop out here. Types are matched exactly, so a
        // concrete base class carried only through its subclass is still reported as missing.
        var wanted = typeof(UnitBase).Assembly.GetTypes().Where(type => type is { IsAbstract: false, IsPublic: true }
            && (type.IsSubclassOf(typeof(Weapon)) || type.IsSubclassOf(typeof(Skill)) || type.Namespace == typeof(Drone).Namespace));
        Assert.Empty(wanted.Except(carried));
    }
}
