/*
 * Builds every kind of unit, or a chosen few, and checks how the models look and move. The first
 * test compares still renders; the others spawn models under a TestHost, trigger their animators,
 * run the host and then read transforms or the events that small listening components recorded.
 * Those listeners must be added before the host runs, or they miss what happens.
 */
namespace Morvane.Tests;

public sealed class UnitModelTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FromAboveEveryKindShowsAQuarterOfItselfInItsSidesColour(bool isFar)
    {
        var camera = new Still { Pitch = 65 };
        Assert.All(UnitModels.Kinds, kind =>
        {
            // The two renders differ only in the side, so a difference between them at the same
            // pixel is the side's colour.
            var (red, blue) = (Pixels(SideColor.Red), Pixels(SideColor.Blue));
            var covered = Enumerable.Range(0, red.Length).Where(i => red[i][3] > 128).ToList();
            // With 400 covered pixels, at least 100 must be redder by more than 30. If nothing is
            // covered the share is NaN, and the comparison below fails.
            var share = covered.Count(i => red[i][0] - blue[i][0] > 30) / (float)covered.Count;
            Assert.True(share >= 0.25f, $"{kind} shows {share:P0}.");

            byte[][] Pixels(SideColor side)
            {
                var model = UnitModels.Build(kind, side);
                // The filter lets every view through or none, so the near case keeps its meshes.
                foreach (var view in model.FindAll<MeshView>().Where(_ => isFar))
                    view.Mesh = view.FarMesh;
                // One array of four bytes for each of the 4096 pixels.
                return [.. camera.Render(64, 64, model).Chunk(4)];
            }
        });
    }

    [Fact]
    public void NoAnimationMovesAMuzzleOrTurret()
    {
        using var host = TestHost.OfScene(_ => { });
        // The dictionary is filled at once, so the models are spawned and their matrices recorded
        // before any animation is triggered.
        var aims = UnitModels.Kinds.Except([UnitName.Abaddon])
            .SelectMany(kind => Walking(kind).Tree())
            .Where(part => part.Name is PartNames.Muzzle or PartNames.Turret)
            .ToDictionary(part => part, part => part.Transform.Matrix);
        foreach (var animator in Animator.Running)
            animator.SetTrigger("IsShooting");

        host.Run(0.3f);

        // Assert.All passes on an empty collection, so this proves that some part was compared.
        Assert.NotEmpty(aims);
        Assert.All(aims, aim => Assert.Equal(aim.Value, aim.Key.Transform.Matrix));
    }

    /// <summary>
    /// The expected text is the events in the order heard, joined by spaces; it is empty for a kind
    /// that releases neither.
    /// </summary>
    [Theory]
    [InlineData(UnitName.Commander, "shoot cast")]
    [InlineData(UnitName.Silentmoon, "shoot cast")]
    [InlineData(UnitName.Malvire, "shoot cast")]
    [InlineData(UnitName.Lich, "shoot cast")]
    [InlineData(UnitName.DarkWeaver, "shoot cast")]
    [InlineData(UnitName.Guardian, "shoot")]
    [InlineData(UnitName.ElectroGuardian, "shoot")]
    [InlineData(UnitName.Golem, "shoot")]
    [InlineData(UnitName.Dragon, "shoot")]
    [InlineData(UnitName.SmashingTank, "")]
    public void AWalkingUnitReleasesAShotAndThenACastThatWasAskedForMeanwhile(UnitName kind, string expected)
    {
        using var host = TestHost.OfScene(_ => { });
        var model = Walking(kind);
        var heard = model.Add<EventLog>();

        model.Get<Animator>().SetTrigger("IsShooting");
        // The cast is asked for only 0.1 seconds after the shot, so it has to wait for the shot
        // and not replace it.
        host.Run(0.1f);
        model.Get<Animator>().SetTrigger("IsCasting");
        host.Run(2);

        Assert.Equal(expected, string.Join(' ', heard.Events));
    }

    [Theory]
    [InlineData(UnitName.Rhinoceros, 2)]
    [InlineData(UnitName.Commander, 0.5)]
    [InlineData(UnitName.SpiderDrone, 3)]
    public void AWalkKeepsPaceWithTheGroundWhileAShotKeepsItsMoment(UnitName kind, float pace)
    {
        using var host = TestHost.OfScene(_ => { });
        // Two models of one kind both play the walk, but only the first is moved over the ground;
        // the second is the measure for the shot's timing.
        var (carried, standing) = (Walking(kind), Walking(kind));
        var speed = UnitModels.Of(kind).StrideSpeed * pace;
        var shots = (carried.Add<ShotClock>(), standing.Add<ShotClock>());
        for (var frame = 0; frame < 150; frame++)
        {
            carried.Transform.Position += Vector3.UnitZ * speed * host.FrameLength;
            // By frame 90 the pace has had time to settle, and 60 frames remain for the shot to be
            // released.
            if (frame == 90)
                Array.ForEach([carried, standing], model => model.Get<Animator>().SetTrigger("IsShooting"));
            host.Step();
        }

        // The parameter is the ground speed over the kind's own stride speed. A Commander moved at
        // half its stride speed reads about 0.5, while the model that stays put reads 1.
        Assert.Equal(pace, carried.Get<Animator>().GetFloat(StridePace.Parameter), 0.05f);
        Assert.Equal(1, standing.Get<Animator>().GetFloat(StridePace.Parameter), 0.001f);
        // Compares the recorded times exactly, so a faster or slower walk must not shift the shot.
        Assert.Equal(shots.Item2.At, shots.Item1.At);
    }

    [Fact]
    public void EveryWreckComesDownAndOnlyTheChestsGivesArtefacts()
    {
        using var host = TestHost.OfScene(_ => { });
        var wrecks = UnitModels.Kinds.ToDictionary(kind => kind, kind => Wrecks.Build(kind).Spawn().Add<EventLog>());

        host.Run(Wrecks.LifeTime);

        Assert.Equal([UnitName.Chest], wrecks.Where(wreck => wreck.Value.Events.Contains("artefact")).Select(wreck => wreck.Key));
        Assert.All(wrecks, wreck =>
        {
            // The highest vertex in the world must be below zero, which means that the whole wreck
            // has sunk under the ground.
            var top = wreck.Value.SceneObject.FindAll<MeshView>()
                .Max(view => view.Mesh!.Vertices.Max(vertex => view.Transform.ToWorld(vertex.Position).Y));
            Assert.True(top < 0, $"{wreck.Key} still stands {top} high.");
        });
    }

    /// <summary>
    /// Each caller opens a TestHost before it spawns a model here.
    /// </summary>
    private static SceneObject Walking(UnitName kind)
    {
        var model = UnitModels.Build(kind).Spawn();
        model.Get<Animator>().SetBool("IsMoving", true);
        model.Get<Animator>().SetBool("IsWalking", true);
        return model;
    }

    /// <summary>
    /// Implements no interface and nothing here calls OnShoot, so the method's name is what ties it
    /// to the event. The same holds for EventLog.
    /// </summary>
    private sealed class ShotClock : Component
    {
        public List<float> At { get; } = [];

        public void OnShoot() => At.Add(Clock.Now);
    }

    private sealed class EventLog : Component
    {
        public List<string> Events { get; } = [];

        public void OnShoot() => Events.Add("shoot");

        public void OnCast() => Events.Add("cast");

        public void OnSpawnArtefactEvent() => Events.Add("artefact");
    }
}
