/*
 * Films units on a faction's land, in an arena built anew for each strip. March follows one walker
 * from the side and then has Slip measure how much its feet slide, which goes to the console; Duel
 * sets pairs against each other, and Fall kills a row of units at once. All three check the name
 * first, build the arena with Ground, and aim its camera with Look, which needs the arena to
 * exist. The tables at the top decide who appears, and the position of a group in its table
 * becomes the number in the picture's name.
 */
namespace Morvane.Workbench;

/// <summary>Units in motion on a real battle's ground: marching past, trading shots and falling.</summary>
internal sealed class MotionSheet : IGallerySheet
{
    private static readonly UnitName[] Marchers =
    [
        UnitName.Commander, UnitName.Rhinoceros, UnitName.Destroyer, UnitName.Silentmoon, UnitName.Guardian, UnitName.ElectroGuardian,
        UnitName.Golem, UnitName.DarkWeaver, UnitName.Annihilator, UnitName.SpiderDrone, UnitName.Malvire, UnitName.Lich,
        UnitName.Dryad, UnitName.ShieldDryad, UnitName.Abaddon,
    ];

    private static readonly (UnitName Blue, UnitName Red)[][] Duels =
    [
        [(UnitName.AlphaDrone, UnitName.SpiderDrone), (UnitName.SmashingTank, UnitName.ChimeraTank), (UnitName.OmegaDrone, UnitName.Banshee)],
        [(UnitName.Dryad, UnitName.Hellfire), (UnitName.SpiritOfLightning, UnitName.GhostTank), (UnitName.Guardian, UnitName.Demolitionists)],
    ];

    private static readonly UnitName[][] Fallen =
    [
        [UnitName.AlphaDrone, UnitName.SmashingTank, UnitName.Rhinoceros, UnitName.Commander],
        [UnitName.SpiderDrone, UnitName.ChimeraTank, UnitName.Annihilator, UnitName.Banshee],
        [UnitName.Dryad, UnitName.Guardian, UnitName.Dragon, UnitName.SpiritOfLight],
    ];

    public void Shoot(Studio studio)
    {
        foreach (var kind in Marchers)
            March(studio, $"march-{kind}".ToLowerInvariant(), kind);
        foreach (var (page, pairs) in Duels.Index())
            Duel(studio, $"shots-{page}", pairs);
        foreach (var (page, kinds) in Fallen.Index())
            Fall(studio, $"dying-{page}", kinds);
    }

    // Side on and close, with the ground's patches behind, so that a foot that slides shows against them.
    private static void March(Studio studio, string name, UnitName kind)
    {
        if (!studio.Wants(name))
            return;

        using var arena = new Arena(root => Ground(root, Faction.Ellari));
        var unit = arena.Spawn(kind, SideColor.Blue, 0, -40);
        arena.Start();
        unit.MarchTo(new(0, 0, 80));
        // Two seconds of marching come first, so that the strip and the measurement show a walk
        // under way and not its start.
        arena.Game.Run(2);

        var height = UnitModels.Of(kind).Height;
        // The camera stands still during the strip, so it aims at a point ahead of the unit, which
        // walks towards positive z through the view.
        var ahead = unit.Transform.Position + new Vector3(0, 0, 2 + height * 0.15f);
        // The distance grows with the unit but is at least 9: a height of 2 gives 9, a height of 5
        // gives 13.
        Look(ahead + new Vector3(MathF.Max(9, height * 2.6f), height * 0.55f, 0), ahead + Vector3.UnitY * height * 0.4f, 30);
        studio.Strip(arena.Game, name, pictures: 9, interval: 0.08f);
        if (studio.Wants(name))
        {
            var (slip, sweep, speed) = Slip(arena.Game, unit);
            Console.WriteLine($"{name}, feet slip: {slip:P0} of the way (soles sweep back at {sweep:0.00} m/s, the body goes {speed:0.00})");
        }
    }

    // How far the feet that bear the weight move over the ground, against how far the body goes.
    private static (float Slip, float Sweep, float Speed) Slip(TestGame game, UnitBase unit)
    {
        // A foot is the last leg part of its chain: a part named as a leg with no other such part
        // below it. Skip(1) passes over the part itself. The sole is its mesh's lowest vertex,
        // chosen once in the mesh's own space and then followed through the part's matrix.
        var feet = unit.SceneObject.FindAll<MeshView>()
            .Where(view => view.Mesh is not null && IsLeg(view.SceneObject) && !view.SceneObject.Tree().Skip(1).Any(IsLeg))
            .Select(view => (view.Transform, Sole: view.Mesh!.Vertices.MinBy(vertex => vertex.Position.Y).Position))
            .ToList();
        if (feet.Count == 0)
            return default;

        var tracks = feet.Select(_ => new List<Vector3>()).ToList();
        var body = new List<Vector3>();
        // The game moves on by 90 frames here, so this must come after the strip is taken. Body
        // and soles are recorded after the same step, which lets them be compared by index.
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step();
            body.Add(unit.Transform.Position);
            foreach (var (i, (transform, sole)) in feet.Index())
                tracks[i].Add(Vector3.Transform(sole, transform.Matrix));
        }

        // A foot bears the weight while it is at its lowest; where it is lifted again against where it was put down is its slip.
        var (slid, walked, swept) = (0f, 0f, 0f);
        foreach (var track in tracks)
        {
            var lowest = track.Min(point => point.Y);
            var planted = -1;
            for (var frame = 0; frame < track.Count; frame++)
            {
                var isBearing = track[frame].Y <= lowest + 0.05f;
                if (isBearing && planted < 0)
                    planted = frame;
                // Goes on to the next frame while the foot is in the air, or still down with
                // frames left. Past this line a stretch on the ground has ended, by lifting or
                // because the track ran out.
                if (planted < 0 || (isBearing && frame < track.Count - 1))
                    continue;

                // With the foot down in frames 10 to 14 and up in 15, planted is 10 and lifted is
                // 14. A foot still down in the last frame counts up to that frame.
                var lifted = isBearing ? frame : frame - 1;
                slid += Flat(track[lifted] - track[planted]).Length();
                walked += Flat(body[lifted] - body[planted]).Length();
                // Sums the foot's movement relative to the body, frame by frame. A foot that stays
                // put moves back by just what the body goes forward, so swept then equals walked
                // on a straight way.
                for (var step = planted + 1; step <= lifted; step++)
                    swept += Flat(track[step] - track[step - 1] - body[step] + body[step - 1]).Length();
                planted = -1;
            }
        }

        // 90 recorded positions span 89 frame lengths.
        var seconds = (body.Count - 1) * game.FrameLength;
        // With 2 walked, 0.1 slid, 1.9 swept and a body speed of 4, the slip is 5% and the sweep
        // 3.8. If the body did not move during the contacts, the result is all zeros instead of a
        // division by zero.
        return walked > 0 ? (slid / walked, swept / walked * Flat(body[^1] - body[0]).Length() / seconds, Flat(body[^1] - body[0]).Length() / seconds) : default;

        static bool IsLeg(SceneObject part) => part.Name.Contains("Leg") || part.Name.Contains("Shin");

        static Vector3 Flat(Vector3 v) => v with { Y = 0 };
    }

    // The shots are in the air for a few frames only, so the pictures come close together.
    private static void Duel(Studio studio, string name, (UnitName Blue, UnitName Red)[] pairs)
    {
        if (!studio.Wants(name))
            return;

        using var arena = new Arena(root => Ground(root, Faction.Drakhins));
        foreach (var (i, (blue, red)) in pairs.Index())
        {
            // Three pairs stand at x = -14, 0 and 14, with 20 between the two opponents.
            var x = i * 14 - 14;
            arena.Spawn(blue, SideColor.Blue, x, -10).HoldPosition();
            arena.Dummy(SideColor.Red, x, 10, red);
        }

        Look(new(-30, 16, -22), new(0, 1.5f, 0), 40);
        arena.Start();
        arena.Game.Run(1.6f);
        studio.Strip(arena.Game, name, pictures: 9, interval: 0.05f);
    }

    private static void Fall(Studio studio, string name, UnitName[] kinds)
    {
        if (!studio.Wants(name))
            return;

        using var arena = new Arena(root => Ground(root, Faction.Xords));
        // ToList spawns the units now; a lazy sequence would put that off until it was read. Four
        // units stand at x = -16, -5, 6 and 17.
        var fallen = kinds.Select((kind, i) => arena.Spawn(kind, SideColor.Red, i * 11 - 16, 0)).ToList();
        Look(new(0, 14, -34), new(0, 2, 0), 36);
        arena.Game.Run(1);
        fallen.ForEach(unit => unit.ApplyDamage(unit.Wounds * 2));

        // Killed between frames, a unit is first drawn gone after the frame that clears it away.
        arena.Game.Step();
        studio.Strip(arena.Game, name, pictures: 9, interval: 0.2f);
    }

    private static void Ground(SceneObject root, Faction faction)
    {
        var land = Lands.Of(faction);
        root.Add(land.Air());
        root.Add(land.Grade());
        root.Add<HighQualityShading>();
        root.Attach(land.Sun());
        root.Attach(land.Terrain());
    }

    private static void Look(Vector3 from, Vector3 at, float fieldOfView)
    {
        // Takes the first camera in the world and fails if there is none. The position is set
        // before LookAt, which turns the camera from where it stands.
        var camera = World.FindAll<Camera>()[0];
        camera.FieldOfView = fieldOfView;
        camera.Transform.Position = from;
        camera.Transform.LookAt(at);
    }
}
