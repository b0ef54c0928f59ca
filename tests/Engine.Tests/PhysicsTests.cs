/*
 * Checks ray casts, trigger callbacks and a tumbling body in small scenes run by a TestHost. Ray
 * results are held against distances worked out by hand and against a search of all colliders,
 * which the faster lookup has to match. The trigger test reads its callbacks from a log that two
 * Probes share, so their order counts as well.
 */
namespace Morvane.Tests;

public sealed class PhysicsTests
{
    /// <summary>
    /// The sphere at 20 with radius 1 is met at 19, so a ray of 18 falls short. A ray at height 7
    /// passes over the capsule, which ends at 6, and one that starts inside the sphere meets it at
    /// 0. A miss must leave the distance at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1, 0, 100, "Sphere", 19)]
    [InlineData(0, 2, 1, 0, 18, null, 0)]
    [InlineData(0, 2, -1, 0, 100, "Capsule", 28)]
    [InlineData(0, 7, -1, 0, 100, null, 0)]
    [InlineData(0, 2, 0, 1, 100, "Box", 39)]
    [InlineData(0, 2, 0, -1, 100, null, 0)]
    [InlineData(20, 2, 1, 0, 100, "Sphere", 0)]
    public void ARayMeetsTheNearestSolidOnItsLayers(float x, float height, float alongX, float alongZ, float length, string? met, float distance)
    {
        using var host = TestHost.OfScene(
            root =>
            {
                root.Child("Trigger", at: new(10, 2, 0)).Add(new SphereCollider { IsTrigger = true, Radius = 3 });
                root.Child("Behind", at: new(24, 2, 0)).Add(new SphereCollider { Radius = 1 });
                root.Child("Sphere", at: new(20, 2, 0)).Add(new SphereCollider { Radius = 1 });
                root.Child("Capsule", at: new(-30, 0, 0)).Add(new CapsuleCollider { Radius = 2, Height = 6, Center = new(0, 3, 0) });
                // Turned by 90 degrees, the box has its side of 2 along z, so its near face is at
                // 39. Unturned it would be met at 34.
                root.Child("Box", at: new(0, 2, 40), angles: new(0, 90, 0)).Add(new BoxCollider { Size = new(2, 4, 12) });
                root.Child("Masked", at: new(0, 2, -9)).Add<SphereCollider>().SceneObject.Layer = Layers.Named("Masked");
            },
            "Masked");

        var isHit = Physics.Raycast(new(new(x, height, 0), new(alongX, 0, alongZ)), length, ~Layers.Mask("Masked"), out var hit);

        Assert.Equal(met, isHit ? hit.SceneObject.Name : null);
        Assert.Equal(distance, hit.Distance, 3);
    }

    [Fact]
    public void TheGridFindsWhatASearchOfEverythingFinds()
    {
        var random = new RandomStream(5);
        using var host = TestHost.OfScene(root =>
        {
            for (var i = 0; i < 400; i++)
                root.Child("Ball", at: random.OnSphere().Flat() * 200).Add(new SphereCollider { Radius = random.Range(0.5f, 6) });
        });

        for (var i = 0; i < 500; i++)
        {
            // Flattening can shorten a direction, so it is normalized again to keep distances
            // along the ray in world units.
            var (ray, length) = (new Ray(random.OnSphere().Flat() * 200, random.OnSphere().Flat().Normalized()), random.Range(1f, 400));
            // Min passes over nulls and gives null when no ball is met, so a miss on both sides
            // compares as equal. Hits must agree exactly, without rounding.
            var nearest = Collider.Running.ToArray().Min(ball => ball.Meets(ray, length, out var distance) ? distance : (float?)null);
            Assert.Equal(nearest, Physics.Raycast(ray, length, Layers.All, out var hit) ? hit.Distance : null);
        }
    }

    [Fact]
    public void ARayMeetsASlope()
    {
        // The ground rises by 1 for each 1 along x, so at x = 7 it is 7 high and its normal leans
        // back evenly between -x and up.
        using var host = TestHost.OfScene(root => root.Add(new TerrainCollider { HeightAt = (x, _) => x }));

        Assert.True(Physics.Raycast(new(new(7, 200, 0), -Vector3.UnitY), out var hit));
        Assert.Equal(7, hit.Point.Y, 2);
        Assert.Equal(0, Vector3.Distance(Vector3.Normalize(new(-1, 1, 0)), hit.Normal), 2);
    }

    [Fact]
    public void ATriggerReportsWhatIsInsideWhenSwitchedOnAndWhatLeaves()
    {
        List<string> log = [];
        var trigger = new SphereCollider { IsTrigger = true, Radius = 5, Enabled = false };
        var solid = new CapsuleCollider { Radius = 1 };
        using var host = TestHost.OfScene(root =>
        {
            // The probes are disabled so that no updates fill the log, yet they are still expected
            // to hear of the trigger.
            root.Child("Zone").Add(trigger).SceneObject.Add(new Probe(log, "zone") { Enabled = false });
            root.Child("Unit", at: new(5.9f, 0, 0)).Add(solid).SceneObject.Add(new Probe(log, "unit") { Enabled = false });
        });
        // Building the scene has already logged callbacks of its own, which are not part of the
        // expected list.
        log.Clear();

        trigger.Enabled = true;
        host.Step(3);
        // The radii of 5 and 1 touch at a distance of 6, so 5.9 is inside and 6.1 is outside.
        solid.Transform.Position = new(6.1f, 0, 0);
        host.Step(3);

        Assert.Equal(["zone enter Unit", "unit enter Zone", "zone exit Unit", "unit exit Zone"], log);
    }

    [Fact]
    public void AWreckComesToRestOnTheGround()
    {
        var wreck = new TumblingBody { Velocity = new(4, 9, 0), AngularVelocity = new(5, 1, 3) };
        using var host = TestHost.OfScene(root => root.Child("Wreck", at: new(0, 2, 0)).Add(wreck));
        host.Run(4);
        var resting = wreck.Transform.Matrix;
        host.Run(1);

        // The whole matrix must stay the same to the last bit, so a wreck that still trembles
        // fails. It must also lie at height 0, within about 26 degrees of upright.
        Assert.Equal(resting, wreck.Transform.Matrix);
        Assert.Equal(0, wreck.Transform.Position.Y);
        Assert.True(wreck.Transform.Up.Y > 0.9f);
    }
}
