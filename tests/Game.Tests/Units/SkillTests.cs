namespace Morvane.Tests;

/// <summary>
/// Every skill cast on a real unit on the arena, through the real loop: animated skills wait for their cast animation's event.
/// Most are cast while the armies are still being placed, so that no weapon muddles the sums; those whose work waits for
/// the fight are cast in it, far from anyone who could shoot.
/// </summary>
public sealed class SkillTests
{
    private const float Tolerance = 0.05f;

    private static readonly Dictionary<string, Action<Arena>> Cases = new()
    {
        [nameof(ShieldSkill)] = Shield,
        [nameof(ArmorUpgradeSkill)] = ArmorUpgrade,
        [nameof(HealSkill)] = arena => Heal(arena, UnitName.Dryad, isCast: false),
        [nameof(DarkWeaverSkill)] = arena => Heal(arena, UnitName.DarkWeaver, isCast: true),
        [nameof(SpiritSkill)] = SelfHeal,
        [nameof(SummonUnitSkill)] = Summon,
        [nameof(RapidFireSkill)] = RapidFire,
        [nameof(SpiderSkill)] = Shroud,
        [nameof(GhostSkill)] = Ghost,
        [nameof(GolemSkill)] = Revival,
        [nameof(HellfireSkill)] = Hellfire,
        [nameof(TeleportSkill)] = Teleport,
        [nameof(AnnihilatorSkill)] = Breach,
        [nameof(MagicDiskSkill)] = Curse,
        [nameof(MeteorsSkill)] = Meteors,
        [nameof(SilenceSkill)] = Silence,
        [nameof(AbaddonSkill)] = DeathRays,
    };

    public static TheoryData<string> Skills => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Skills))]
    public void A_skill_works_on_the_field(string skill)
    {
        using var arena = new Arena();
        arena.Game.FrameLength = 1f / 30;
        Cases[skill](arena);
    }

    [Fact]
    public void Every_skill_has_its_case()
    {
        var skills = typeof(Skill).Assembly.GetTypes().Where(type => type is { IsAbstract: false } && type.IsSubclassOf(typeof(Skill)));
        Assert.Equal(skills.Select(type => type.Name).Order(), Cases.Keys.Order());
    }

    // A hit that gets through raises the shield; the next ones glance off until it drops, and a silence drops it at once.
    private static void Shield(Arena arena)
    {
        var (drone, enemy) = (arena.Spawn(UnitName.ShieldDrone, SideColor.Blue, 0, 0), arena.Dummy(SideColor.Red, 0, 10));
        arena.Game.Step(2);
        var skill = drone.Skill!;

        drone.ApplyDamage(enemy, 40);
        var afterHit = drone.Wounds;
        Assert.Equal(drone.InitWounds - 40 * (100 - drone.Armor) / 100, afterHit, Tolerance);
        drone.ApplyDamage(enemy, 40);
        Assert.Equal(afterHit, drone.Wounds);

        arena.Game.Run(skill.SkillData.Duration + 0.1f);
        drone.ApplyDamage(enemy, 40);
        Assert.True(drone.Wounds < afterHit, "the shield outlasted its time");

        arena.Game.Run(skill.Cooldown);
        drone.ApplyDamage(enemy, 40);
        var shielded = drone.Wounds;
        drone.ApplyDamage(enemy, 40);
        Assert.Equal(shielded, drone.Wounds);
        drone.SetSilentTime(Clock.Now + 1);
        drone.ApplyDamage(enemy, 40);
        Assert.True(drone.Wounds < shielded, "a silence left the shield up");
    }

    // Drones near the caster, the caster too, but no other kind and nobody far off; it ends by time, silence and death.
    private static void ArmorUpgrade(Arena arena)
    {
        var caster = arena.Spawn(UnitName.SigmaDrone, SideColor.Blue, 0, 0);
        var range = caster.StaticData.Skill!.SkillDistance;
        var near = arena.Spawn(UnitName.AlphaDrone, SideColor.Blue, range - 2, 0);
        var far = arena.Spawn(UnitName.AlphaDrone, SideColor.Blue, range + 2, 0);
        var beast = arena.Spawn(UnitName.Dryad, SideColor.Blue, 0, range - 2);
        arena.Game.Step(2);
        UnitBase[] raised = [caster, near];

        var skill = Cast(caster, cast: false);
        var bonus = skill.SkillData.SkillValue;
        arena.Game.Run(0.5f);
        Assert.All(raised, unit => Assert.Equal(Math.Min(unit.InitArmor + bonus, 90), unit.Armor));
        Assert.All([far, beast], unit => Assert.Equal(unit.InitArmor, unit.Armor));
        arena.Game.Run(skill.SkillData.Duration);
        Assert.All(raised, unit => Assert.Equal(unit.InitArmor, unit.Armor));

        arena.Game.Run(skill.Cooldown);
        Cast(caster, cast: false);
        arena.Game.Run(0.5f);
        Assert.Equal(Math.Min(near.InitArmor + bonus, 90), near.Armor);
        caster.SetSilentTime(Clock.Now + 0.1f);
        Assert.All(raised, unit => Assert.Equal(unit.InitArmor, unit.Armor));

        arena.Game.Run(skill.Cooldown);
        Cast(caster, cast: false);
        arena.Game.Run(0.5f);
        Assert.Equal(Math.Min(near.InitArmor + bonus, 90), near.Armor);
        caster.DieImmediately();
        Assert.Equal(near.InitArmor, near.Armor);
    }

    // The allies within reach gain a share of the caster's own health, never past their own.
    private static void Heal(Arena arena, UnitName kind, bool isCast)
    {
        var caster = arena.Spawn(kind, SideColor.Blue, 0, 0);
        var range = caster.StaticData.Skill!.SkillDistance;
        var (near, far) = (Hurt(arena, UnitName.Golem, range - 3, 500), Hurt(arena, UnitName.Golem, range + 3, 500));
        var scratched = Hurt(arena, UnitName.AlphaDrone, -2, 1);
        arena.Game.Step(2);
        var before = near.Wounds;

        var skill = Cast(caster, isCast);
        var share = skill.SkillData.SkillValue * caster.InitWounds;
        Assert.True(share > 1 && before + share < near.InitWounds, "the case would not show whose health the share is of");
        arena.Game.RunUntil(() => near.Wounds > before, timeout: 3);
        Assert.Equal(before + share, near.Wounds, Tolerance);
        Assert.Equal(scratched.InitWounds, scratched.Wounds);
        Assert.Equal(far.InitWounds - 500 * (100 - far.Armor) / 100, far.Wounds, Tolerance);
    }

    private static void SelfHeal(Arena arena)
    {
        var spirit = arena.Spawn(UnitName.SpiritOfLight, SideColor.Blue, 0, 0);
        arena.Game.Step(2);
        spirit.ApplyDamage(60);
        var before = spirit.Wounds;

        var skill = Cast(spirit, cast: false);
        Assert.Equal(Math.Min(before + skill.SkillData.SkillValue * spirit.InitWounds, spirit.InitWounds), spirit.Wounds, Tolerance);
        Assert.True(spirit.Wounds > before);
    }

    // The summons stand evenly round the caster, come one after another, and go when their time is up.
    private static void Summon(Arena arena)
    {
        var commander = arena.Spawn(UnitName.Commander, SideColor.Blue, 0, 0);
        arena.Game.Step(2);
        var data = commander.StaticData.Skill!;
        var count = (int)data.SkillValue;

        Cast(commander, cast: true);
        Assert.Single(arena.Units(SideColor.Blue));
        arena.Game.RunUntil(() => arena.Units(SideColor.Blue).Count > 1, timeout: 3);
        Assert.Equal(2, arena.Units(SideColor.Blue).Count);
        arena.Game.Run(count * 0.2f);

        var summons = arena.Units(SideColor.Blue).Where(unit => unit != commander).ToArray();
        Assert.Equal(count, summons.Length);
        Assert.Equal(count + 1, arena.Battle.BattleScore.PlayerScore);
        Assert.All(summons, summon =>
        {
            Assert.Equal(UnitName.AlphaDrone, summon.StaticData.UnitName);
            Assert.Equal(data.SkillDistance, summon.Transform.Position.ToVector2().Length(), 0.3f);
        });
        var angles = summons.Select(summon => summon.Transform.Position).Select(place => MathF.Atan2(place.Z, place.X) * 180 / MathF.PI)
            .Order().ToArray();
        for (var i = 1; i < count; i++)
            Assert.Equal(360f / count, angles[i] - angles[i - 1], 3f);

        arena.Game.Run(data.Duration);
        Assert.Equal([commander], arena.Units(SideColor.Blue));
    }

    // A quicker weapon once the cast lands, back to its pace when the time is up or a silence falls.
    private static void RapidFire(Arena arena)
    {
        var archer = arena.Spawn(UnitName.Silentmoon, SideColor.Blue, 0, 0);
        arena.Game.Step(2);
        var skill = (RapidFireSkill)archer.Skill!;
        var pace = skill._weapon.Cooldown;

        Cast(archer, cast: true);
        Assert.Equal(pace, skill._weapon.Cooldown);
        arena.Game.RunUntil(() => skill._weapon.Cooldown < pace, timeout: 3);
        Assert.Equal(pace / skill.SkillData.SkillValue, skill._weapon.Cooldown, 1e-4f);
        arena.Game.Run(skill.SkillData.Duration);
        Assert.Equal(pace, skill._weapon.Cooldown, 1e-4f);

        arena.Game.Run(skill.Cooldown);
        Cast(archer, cast: true);
        arena.Game.RunUntil(() => skill._weapon.Cooldown < pace, timeout: 3);
        archer.SetSilentTime(Clock.Now + 1);
        Assert.Equal(pace, skill._weapon.Cooldown, 1e-4f);
    }

    // Unseen until it fires, or until a silence strips the veil within half a second.
    private static void Shroud(Arena arena)
    {
        var hushed = arena.Spawn(UnitName.SpiderDrone, SideColor.Red, -20, 10);
        var shooter = arena.Spawn(UnitName.SpiderDrone, SideColor.Red, 20, 10);
        arena.Dummy(SideColor.Blue, 20, 0);
        arena.Game.Step(2);
        var (skillOfHushed, skillOfShooter) = ((SpiderSkill)Cast(hushed, cast: false), (SpiderSkill)Cast(shooter, cast: false));
        foreach (var skill in (SpiderSkill[])[skillOfHushed, skillOfShooter])
            Assert.False(skill._collider.Enabled || skill._model.IsActive || skill._wounds.IsActive);

        hushed.SetSilentTime(Clock.Now + 5);
        arena.Game.Run(0.55f);
        Assert.True(skillOfHushed._collider.Enabled && skillOfHushed._model.IsActive);
        Assert.False(skillOfShooter._collider.Enabled);

        arena.Battle.BattleStates.StartBattle();
        arena.Game.RunUntil(() => skillOfShooter._collider.Enabled, timeout: 5);
        Assert.True(skillOfShooter._model.IsActive && skillOfShooter._wounds.IsActive);
        Assert.True(Clock.Now < skillOfShooter.ActivationTime - skillOfShooter.Cooldown + skillOfShooter.SkillData.Duration);
    }

    // A dead tank leaves a ghost for a while, unless it died silenced.
    private static void Ghost(Arena arena)
    {
        var tank = arena.Spawn(UnitName.GhostTank, SideColor.Green, 10, 10, level: 4);
        var hushed = arena.Spawn(UnitName.GhostTank, SideColor.Green, -10, 10);
        arena.Game.Step(2);
        var (place, facing) = (tank.Transform.Position, tank.Transform.Rotation);
        var muzzleHeight = tank.Get<Tank>().Turret._weapon.Transform.Position.Y;

        tank.DieImmediately();
        var ghost = Assert.Single(arena.Units(SideColor.Green), unit => unit.StaticData.UnitName == UnitName.DrakhinsGhost);
        var turret = ghost.Get<Tank>().Turret;
        var turretHeight = turret.Transform.Position.Y;
        Assert.Equal((place, facing), (ghost.Transform.Position, ghost.Transform.Rotation));
        Assert.Equal((4, SideColor.Green), (ghost.Level, ghost.UnitColor));
        Assert.Equal(2, arena.Battle.BattleScore.EnemyScore);

        hushed.SetSilentTime(Clock.Now + 5);
        hushed.DieImmediately();
        Assert.Equal([ghost], arena.Units(SideColor.Green));

        // It is seen rising clear of the wreck, yet fires from where the tank did.
        arena.Game.Run(0.8f);
        Assert.True(turret.Transform.Position.Y > turretHeight + 1.5f);
        Assert.Equal(muzzleHeight, turret._weapon.Transform.Position.Y, 0.3f);

        arena.Game.Run(UnitName.GhostTank.GetStaticData().Skill!.Duration + 0.1f);
        Assert.False(ghost.Exists());
        Assert.Empty(arena.Units(SideColor.Green));
    }

    // A golem rises where it fell, once in its cooldown; one that falls silenced stays down. One that is to rise still counts
    // for its side while it lies there, so that nobody wins with it about to stand up again.
    private static void Revival(Arena arena)
    {
        var golem = arena.Spawn(UnitName.Golem, SideColor.Red, 10, 20, level: 3);
        var hushed = arena.Spawn(UnitName.Golem, SideColor.Red, -10, 20);
        arena.Start();
        var delay = golem.StaticData.Skill!.Duration;

        golem.DieImmediately();
        hushed.SetSilentTime(Clock.Now + 1);
        hushed.DieImmediately();
        Assert.Empty(arena.Units(SideColor.Red));
        Assert.Equal(1, arena.Battle.BattleScore.EnemyScore);
        arena.Game.Run(delay - 0.2f);
        Assert.Empty(arena.Units(SideColor.Red));
        arena.Game.Run(0.4f);

        var risen = Assert.Single(arena.Units(SideColor.Red));
        Assert.Equal(1, arena.Battle.BattleScore.EnemyScore);
        Assert.True(risen.Transform.Position.GroundDistanceSquared(new(10, 0, 20)) < 0.01f, "the golem rose elsewhere");
        Assert.Equal(3, risen.Level);
        Assert.True(risen.Skill!.ActivationTime > Clock.Now + risen.SkillCooldown - 1, "the risen golem's cooldown was not restarted");

        risen.DieImmediately();
        Assert.Equal(0, arena.Battle.BattleScore.EnemyScore);
        arena.Game.Run(delay + 1);
        Assert.Empty(arena.Units(SideColor.Red));
    }

    // Its own blast: a share of its damage to every enemy within reach, through armour alone.
    private static void Hellfire(Arena arena)
    {
        var tank = arena.Spawn(UnitName.Hellfire, SideColor.Blue, 0, 0);
        var range = tank.StaticData.Skill!.SkillDistance;
        var (near, far) = (arena.Dummy(SideColor.Red, 0, range - 1), arena.Dummy(SideColor.Red, range + 1, 0));
        arena.Game.Run(tank.StaticData.WeaponCooldown + 0.1f);

        var skill = Cast(tank, cast: false);
        arena.Game.Run(0.5f);
        Assert.Equal(near.InitWounds - skill.SkillData.SkillValue * tank.Damage * (100 - near.Armor) / 100, near.Wounds, 0.1f);
        Assert.Equal(far.InitWounds, far.Wounds);
        Assert.Equal(0, tank.KillCount);
    }

    // Beside the one enemy, toward positive x and z only.
    private static void Teleport(Arena arena)
    {
        var banshee = arena.Spawn(UnitName.Banshee, SideColor.Green, 0, 0);
        var enemy = arena.Dummy(SideColor.Blue, 30, -20);
        arena.Game.Step(2);

        var reach = Cast(banshee, cast: false).SkillData.SkillValue;
        var offset = banshee.Transform.Position - enemy.Transform.Position;
        Assert.InRange(offset.X, 0, reach + 0.01f);
        Assert.InRange(offset.Z, 0, reach + 0.01f);
    }

    // The sphere hurts less the farther it has spread, nobody past its edge, and nobody once a silence has closed it.
    private static void Breach(Arena arena)
    {
        var titan = arena.Spawn(UnitName.Annihilator, SideColor.Blue, 0, 0);
        var range = titan.StaticData.Skill!.SkillDistance;
        UnitBase[] enemies =
            [arena.Dummy(SideColor.Red, 0, 8), arena.Dummy(SideColor.Red, -20, 0), arena.Dummy(SideColor.Red, 0, range + 2)];
        arena.Game.Step(2);

        var skill = Cast(titan, cast: false);
        arena.Game.Run(AnnihilatorSkill.ImpulseDelay + 2);
        foreach (var (enemy, distance) in enemies.Zip([8f, 20f, range + 2]))
        {
            var share = MathF.Max(0, 1 - distance * distance / (range * range));
            Assert.Equal(enemy.InitWounds - share * titan.Damage * (100 - enemy.Armor) / 100, enemy.Wounds, 0.1f);
        }

        arena.Game.Run(skill.Cooldown);
        var before = enemies.Select(enemy => enemy.Wounds).ToArray();
        Cast(titan, cast: false);
        titan.SetSilentTime(Clock.Now + 1);
        arena.Game.Run(AnnihilatorSkill.ImpulseDelay + 2);
        Assert.Equal(before, enemies.Select(enemy => enemy.Wounds));
    }

    // Both held still while the enemy withers every 1.5 s, the caster's guard down; the caster's death lifts the curse.
    private static void Curse(Arena arena)
    {
        var disk = arena.Spawn(UnitName.MagicDisk, SideColor.Blue, 0, 0);
        var enemy = arena.Dummy(SideColor.Red, 0, 15);
        arena.Game.Step(2);
        var skill = Cast(disk, cast: false);
        arena.Game.Step();
        var (length, tick) = (skill.SkillData.Duration, skill.SkillData.SkillValue * disk.Damage * (100 - enemy.Armor) / 100);

        Assert.Equal(enemy.InitWounds - tick, enemy.Wounds, 0.1f);
        Assert.Equal(Math.Max(disk.InitArmor * 0.2f, 5), disk.Armor);
        Assert.All([disk, enemy], unit => Assert.Equal(0, unit.Agent.Speed));
        arena.Game.Run(length + 0.2f);
        var ticks = (int)MathF.Ceiling(length / 1.5f);
        Assert.Equal(enemy.InitWounds - ticks * tick, enemy.Wounds, 0.1f);
        Assert.Equal(disk.InitArmor, disk.Armor);
        Assert.All([disk, enemy], unit => Assert.Equal(unit.StaticData.Speed, unit.Agent.Speed));

        arena.Game.Run(skill.Cooldown);
        var bare = enemy.SceneObject.FindAll<ParticleEmitter>().Count();
        Cast(disk, cast: false);
        arena.Game.Step();
        Assert.True(enemy.SceneObject.FindAll<ParticleEmitter>().Count() > bare, "no curse effect on the enemy");
        disk.DieImmediately();
        var left = enemy.Wounds;
        arena.Game.Run(3);
        Assert.Equal(left, enemy.Wounds);
        Assert.Equal(bare, enemy.SceneObject.FindAll<ParticleEmitter>().Count());
    }

    // Meteors fall one after another on the enemies and land only in a fight.
    private static void Meteors(Arena arena)
    {
        var hero = arena.Spawn(UnitName.Malvire, SideColor.Blue, 0, 0);
        UnitBase[] enemies = [arena.Dummy(SideColor.Red, 0, 80), arena.Dummy(SideColor.Red, 2, 80)];
        arena.Start();
        hero.HoldPosition();

        var skill = Cast(hero, cast: true);
        arena.Game.Run((int)skill.SkillData.SkillValue * 0.7f + 3);
        var hit = hero.Damage * ((MeteorsSkill)skill)._damageMultiplier;
        var meteors = (int)skill.SkillData.SkillValue;
        Assert.All(enemies, enemy => Assert.Equal(enemy.InitWounds - meteors * hit * (100 - enemy.Armor) / 100, enemy.Wounds, 0.1f));
    }

    // Every enemy that has a skill is silenced, and its silence mark goes when the silence does.
    private static void Silence(Arena arena)
    {
        var lich = arena.Spawn(UnitName.Lich, SideColor.Blue, 0, 0);
        var skilled = arena.Spawn(UnitName.ShieldDrone, SideColor.Red, 0, 40);
        var plain = arena.Spawn(UnitName.AlphaDrone, SideColor.Red, 4, 40);
        arena.Game.Step(2);
        var skill = lich.Skill!;

        Cast(lich, cast: true);
        Assert.Equal(0, skilled.SilentTime);
        arena.Game.RunUntil(() => skilled.SilentTime > 0, timeout: 3);
        Assert.Equal(Clock.Now + skill.SkillData.Duration, skilled.SilentTime, 0.1f);
        Assert.Equal(0, plain.SilentTime);
        Assert.True(skilled.UnitEffect!._silentEffect.IsActive);

        var before = skilled.Wounds;
        skilled.ApplyDamage(lich, 30);
        skilled.ApplyDamage(lich, 30);
        Assert.True(skilled.Wounds < before - 30, "a silenced unit raised its shield");

        arena.Game.Run(skill.SkillData.Duration + 0.2f);
        Assert.False(skilled.UnitEffect!._silentEffect.IsActive);
    }

    // Rays strike round where the enemy stood from a second on; a silence of their owner clears them.
    private static void DeathRays(Arena arena)
    {
        var hydra = arena.Spawn(UnitName.Abaddon, SideColor.Blue, 0, 0);
        var enemy = arena.Dummy(SideColor.Red, 0, 45);
        arena.Game.Step(2);
        var skill = Cast(hydra, cast: false);
        var ray = skill.SkillData.SkillValue * hydra.Damage * (100 - enemy.Armor) / 100;

        arena.Game.Run(0.9f);
        Assert.Equal(enemy.InitWounds, enemy.Wounds);
        arena.Game.Run(3);
        var strikes = (enemy.InitWounds - enemy.Wounds) / ray;
        Assert.True(strikes > 0.99f, "no ray struck");
        Assert.Equal(MathF.Round(strikes), strikes, 0.01f);

        arena.Game.Run(skill.Cooldown);
        var before = enemy.Wounds;
        Cast(hydra, cast: false);
        Assert.NotEmpty(World.FindAll<AbaddonDeathRays>());
        hydra.SetSilentTime(Clock.Now + 1);
        arena.Game.Step();
        Assert.Empty(World.FindAll<AbaddonDeathRays>());
        arena.Game.Run(3);
        Assert.Equal(before, enemy.Wounds);
    }

    /// <summary>Uses the skill as a button would. An animated skill's work waits for its animation, so the caller runs on.</summary>
    private static Skill Cast(UnitBase caster, bool cast)
    {
        var skill = caster.Skill!;
        Assert.Equal(cast, skill is AnimatedSkill);
        skill.ActivateSkill();
        Assert.True(skill.ActivationTime > Clock.Now, "the skill was not used");
        return skill;
    }

    private static UnitBase Hurt(Arena arena, UnitName kind, float x, float damage)
    {
        var unit = arena.Spawn(kind, SideColor.Blue, x, 0);
        unit.ApplyDamage(damage);
        return unit;
    }
}
