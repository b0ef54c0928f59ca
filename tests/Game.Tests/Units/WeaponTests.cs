namespace Morvane.Tests;

public sealed class WeaponTests
{
    // Both stand on one line of depth, so the shot never changes its z.
    [Fact]
    public void A_shot_fired_along_x_arrives()
    {
        using var arena = new Arena();
        var drone = arena.Spawn(UnitName.AlphaDrone, SideColor.Blue, -15, 0);
        var target = arena.Dummy(SideColor.Red, 0, 0);
        arena.Start();

        arena.Game.RunUntil(() => target.Wounds < target.InitWounds, timeout: 6);
        Assert.Equal(target.InitWounds - drone.Damage * (100 - target.Armor) / 100, target.Wounds, 0.1f);
        Assert.DoesNotContain(World.FindAll<ShotBase>(), shot => shot.Transform.Position.X > 5);
    }

    // The web holds only a target that the shot did hurt.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_web_shot_holds_its_target_still_unless_it_glanced_off(bool isShielded)
    {
        using var arena = new Arena();
        arena.Spawn(UnitName.DarkWeaver, SideColor.Blue, 0, 0);
        var target = arena.Dummy(SideColor.Red, 0, 16);
        if (isShielded)
            target.SetShieldTime(float.MaxValue);
        arena.Start();

        arena.Game.RunUntil(() => World.FindAll<DarkWeaverShot>().Length > 0, timeout: 5);
        arena.Game.RunUntil(() => World.FindAll<DarkWeaverShot>().Length == 0, timeout: 3);
        arena.Game.Step();
        Assert.Equal(isShielded, target.Wounds == target.InitWounds);
        Assert.Equal(isShielded ? target.StaticData.Speed : 0, target.Agent.Speed);
    }

    // The blast kills a charge of the other side, whose own blast kills the first, which must not go off again. The other
    // charge marches on the spot, so that it looks for no target and cannot go off first.
    [Fact]
    public void An_explosive_unit_goes_off_once()
    {
        using var arena = new Arena();
        var charge = arena.Spawn(UnitName.Demolitionists, SideColor.Red, 0, 0);
        var enemyCharge = arena.Spawn(UnitName.Demolitionists, SideColor.Blue, 2, 0);
        var bystander = arena.Dummy(SideColor.Blue, 0, 3);
        foreach (var unit in (UnitBase[])[charge, enemyCharge])
            unit.InitStats(wounds: 1, unit.Armor, unit.Damage, unit.SkillCooldown);
        enemyCharge.MarchTo(enemyCharge.Transform.Position);
        arena.Start();

        arena.Game.RunUntil(() => !charge.Exists(), timeout: 5);
        Assert.False(enemyCharge.Exists());
        Assert.Equal(bystander.InitWounds - charge.Damage * (100 - bystander.Armor) / 100, bystander.Wounds, 0.1f);
    }
}
