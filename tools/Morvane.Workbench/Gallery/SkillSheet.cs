/*
 * Plays each skill of a table in an arena of its own and takes a still and a strip of it. Cast
 * spawns the caster, aims the camera, lets the scene run for two seconds, and then calls the
 * entry's Play, which adds whatever the skill needs around it and returns the seconds to wait
 * until the effect shows best. Cast then activates the skill and hands the game and that wait to
 * the given shoot action. The still and the strip each go through Cast from the start, so neither
 * sees what the other has changed.
 */
namespace Morvane.Workbench;

/// <summary>Each skill at work on the arena, cast as a button would and shot while its effect shows.</summary>
internal sealed class SkillSheet : IGallerySheet
{
    /// <summary>
    /// Factors on the camera's offset from the caster: Close puts it at (0, 7.8, -10.8), Near at
    /// (0, 13, -18).
    /// </summary>
    private const float Close = 0.6f, Near = 1, Wide = 1.7f;

    /// <summary>
    /// Nested calls run from the inside out: the golem is killed before its fight begins, and the
    /// ring for the meteors stands before Fight looks for enemies.
    /// </summary>
    private static readonly (string Name, UnitName Caster, float Distance, Func<Arena, UnitBase, float> Play)[] Skills =
    [
        ("shield", UnitName.ShieldDrone, Close, (arena, drone) => Hit(drone, arena.Dummy(SideColor.Red, 0, 12))),
        ("armor-upgrade", UnitName.SigmaDrone, Wide, (arena, _) => Escort(arena, UnitName.AlphaDrone, 0.6f)),
        ("heal", UnitName.Dryad, Near, (arena, _) => Escort(arena, UnitName.AlphaDrone, 0.5f, hurt: true)),
        ("dark-weaver", UnitName.DarkWeaver, Wide, (arena, _) => Escort(arena, UnitName.AlphaDrone, 1.6f, hurt: true)),
        ("spirit", UnitName.SpiritOfLight, Close, (_, spirit) => Hurt(spirit, 0.3f)),
        ("summon", UnitName.Commander, Wide, (_, _) => 2.2f),
        ("rapid-fire", UnitName.Silentmoon, Near, (arena, _) => Fight(arena, 1.8f)),
        ("spider", UnitName.SpiderDrone, Close, (_, _) => 0.6f),
        ("ghost", UnitName.GhostTank, Near, (_, tank) => Kill(tank, 0.8f)),
        ("golem", UnitName.Golem, Near, (arena, golem) => Fight(arena, Kill(golem, 3))),
        ("hellfire", UnitName.Hellfire, Wide, (arena, _) => Ring(arena, 0.35f)),
        ("teleport", UnitName.Banshee, Close, (arena, _) => Target(arena, 0.25f)),
        ("annihilator", UnitName.Annihilator, Wide, (arena, _) => Ring(arena, AnnihilatorSkill.ImpulseDelay + 0.5f, radius: 16)),
        ("magic-disk", UnitName.MagicDisk, Near, (arena, _) => Target(arena, 1.2f)),
        ("meteors", UnitName.Malvire, Wide, (arena, _) => Fight(arena, Ring(arena, 2.4f, radius: 14))),
        ("silence", UnitName.Lich, Wide, (arena, _) => Ring(arena, 1.6f, kind: UnitName.ShieldDrone)),
        ("abaddon", UnitName.Abaddon, Wide, (arena, _) => Target(arena, 2.1f)),
    ];

    public void Shoot(Studio studio)
    {
        foreach (var (name, kind, distance, play) in Skills)
        {
            // The still at the moment the effect says most; the strip from the cast on, through that moment and past it.
            Cast(studio, $"skill-{name}", kind, distance, play, (game, wait) => Shoot(studio, game, wait, $"skill-{name}"));
            // The wait spans five intervals, so the sixth picture falls on the still's moment: a
            // wait of 2.2 gives steps of 0.44. Waits under half a second count as 0.5, which gives
            // steps of 0.1.
            Cast(studio, $"skill-{name}-motion", kind, distance, play,
                (game, wait) => studio.Strip(game, $"skill-{name}-motion", pictures: 9, interval: MathF.Max(wait, 0.5f) / 5));
        }
    }

    private static void Shoot(Studio studio, TestGame game, float wait, string name)
    {
        game.Run(wait);
        studio.Shoot(game, name);
    }

    private static void Cast(Studio studio, string name, UnitName kind, float distance, Func<Arena, UnitBase, float> play,
        Action<TestGame, float> shoot)
    {
        if (!studio.Wants(name))
            return;

        using var arena = new Arena(Light);
        arena.Game.FrameLength = 1f / 30;
        var caster = arena.Spawn(kind, SideColor.Blue, 0, 0);
        var camera = World.FindAll<Camera>()[0].Transform;
        camera.Position = new Vector3(0, 13, -18) * distance;
        camera.LookAt(new(0, 1.5f, 3));
        arena.Game.Run(2);

        var wait = play(arena, caster);
        // Play may have killed the caster, hence the check that it exists. The three excluded
        // skills are not activated here; their entries hit or kill the caster instead.
        if (caster.Exists() && caster.Skill is { } skill && skill is not ShieldSkill and not GhostSkill and not GolemSkill)
            skill.ActivateSkill();
        shoot(arena.Game, wait);
    }

    private static float Hit(UnitBase unit, UnitBase attacker)
    {
        unit.ApplyDamage(attacker, 30);
        return 0.4f;
    }

    private static float Hurt(UnitBase unit, float wait)
    {
        unit.ApplyDamage(unit.InitWounds / 2);
        return wait;
    }

    private static float Kill(UnitBase unit, float wait)
    {
        unit.DieImmediately();
        return wait;
    }

    private static float Escort(Arena arena, UnitName kind, float wait, bool hurt = false)
    {
        foreach (var (x, z) in ((float, float)[])[(-5, 3), (5, 3), (-3, -5), (4, -4)])
        {
            var ally = arena.Spawn(kind, SideColor.Blue, x, z);
            if (hurt)
                ally.ApplyDamage(ally.InitWounds / 2);
        }

        return wait;
    }

    private static float Ring(Arena arena, float wait, float radius = 9, UnitName kind = UnitName.AlphaDrone)
    {
        for (var i = 0; i < 6; i++)
        {
            // The angles run from 30 to 330 in steps of 60, so no enemy stands straight ahead or
            // behind. The vector's Y becomes the arena's z.
            var place = new Vector2(0, radius).Rotate(60 * i + 30);
            arena.Spawn(kind, SideColor.Red, place.X, place.Y);
        }

        return wait;
    }

    private static float Target(Arena arena, float wait)
    {
        arena.Dummy(SideColor.Red, 6, 12);
        return wait;
    }

    // The fight begins, for what only works in one: shots, meteors and a golem's return.
    private static float Fight(Arena arena, float wait)
    {
        // Enemies already placed, such as a ring, are enough; only an empty red side gets a dummy.
        if (arena.Units(SideColor.Red).Count == 0)
            arena.Dummy(SideColor.Red, 4, 16);
        arena.Battle.BattleStates.StartBattle();
        return wait;
    }

    private static void Light(SceneObject root)
    {
        // Sun, fog and ground only; Cast uses the camera that the arena's world already has.
        root.Child("Sun", angles: new(48, 50, 0)).Add<SunLight>();
        root.Add(new Atmosphere { FogStart = 300, FogEnd = 900 });
        root.Add<PostEffects>();
        root.Add<HighQualityShading>();
        root.Add(new MeshView { Mesh = Sketch.Mesh(m => m.Disc(0x8A8A6A, 0x6E7558, 200)), Material = Material.Ground });
    }
}
