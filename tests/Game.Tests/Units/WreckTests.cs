/*
 * Kills a unit with one hit in a running arena, then follows its wreck and the blast through the
 * wreck's life time.
 */
namespace Morvane.Tests;

public sealed class WreckTests
{
    [Fact]
    public void A_thrown_wreck_leaves_its_blast_upright_where_it_blew_and_takes_it_when_it_goes()
    {
        using var arena = new Arena();
        var mine = arena.Spawn(UnitName.Demolitionists, SideColor.Green, 0, -20);
        arena.Start();
        var place = mine.Transform.Position;

        // The shield time is cleared first, as a shielded target would keep its wounds.
        mine.SetShieldTime(0);
        mine.ApplyDamage(1e7f);
        arena.Game.Run(0.2f);
        var wreck = Assert.Single(World.FindAll<DeadUnitBase>(), wreck => wreck.Unit == mine).Transform;
        var blast = wreck.SceneObject.Get<ObjectDestroyer>()._objectToDestroy.Transform;
        // An Up.Y of 0.99 is a tilt of about eight degrees; either sign of the throw is enough.
        Assert.True(wreck.Up.Y < 0.99f || wreck.Position.Y > place.Y + 0.5f, "the wreck was neither thrown nor turned");
        Assert.Null(blast.Parent);
        Assert.True(blast.Up.Y > 0.999f && Vector3.Distance(blast.Position, place) < 0.01f, $"the blast is at {blast.Position}, up {blast.Up}");

        arena.Game.Run(Wrecks.LifeTime);
        Assert.False(wreck.Exists());
        Assert.False(blast.Exists());
    }
}
