namespace Morvane.Content.Models;

/// <summary>The movements that unit animations are put together from. A phase is a share of one cycle.</summary>
internal static class Gestures
{
    private const float CastLength = 1.3f;
    private const float CastMoment = 0.6f;

    public static AnimationClip Loop(double seconds) => new((float)seconds, isLooping: true);

    /// <summary>For a gun that has already fired.</summary>
    public static AnimationClip Recoil(string part, double distance, double seconds = 0.4) => new AnimationClip((float)seconds)
        .Move(part, (0, default), (0.04f, new(0, 0, (float)-distance)), ((float)seconds, default));

    /// <summary>For a unit that fires in all directions at once.</summary>
    public static AnimationClip Throb(string part, float factor) => new AnimationClip(0.4f).Scale(part, (0, 1), (0.06f, factor), (0.4f, 1));

    /// <summary>Releases its shot at <paramref name="moment"/>.</summary>
    public static AnimationClip Attack(double seconds, double moment) => new AnimationClip((float)seconds).Raise((float)moment, "OnShoot");

    public static AnimationClip Casting() => new AnimationClip(CastLength).Raise(CastMoment, "OnCast");

    public static AnimationGraph Graph(
        string walkParameter, AnimationClip? idle = null, AnimationClip? walk = null, AnimationClip? shoot =
            null, AnimationClip? cast = null)
    {
        var graph = new AnimationGraph { FadeTime = 0.2f, Overlay = shoot is null ? null : Actions(shoot, cast) }
            .State("Idle", idle ?? AnimationClip.Still, offsetParameter: "Offset");
        return walk is null ? graph : graph.State("Walk", walk, StridePace.Parameter, "Offset").Switch(walkParameter, "Idle", "Walk");
    }

    private static AnimationGraph Actions(AnimationClip shoot, AnimationClip? cast)
    {
        var graph = new AnimationGraph { FadeTime = 0.04f }.State("Rest", AnimationClip.Still).State("Shoot", shoot, "ShootSpeed");
        if (cast is not null)
            graph.State("Cast", cast).OnTrigger("IsCasting", "Cast").Then("Cast", "Rest");
        return graph.OnTrigger("IsShooting", "Shoot").Then("Shoot", "Rest");
    }

    private static float Wave(float progress, double phase, int cycles = 1) => MathF.Sin((progress * cycles + (float)phase) * MathF.Tau);

    // While a leg swings forward it is off the ground.
    private static float Airborne(float progress, double phase) => MathF.Max(0, -Wave(progress, phase + 0.25));

    private static Vector3 Opposite(Vector3 angles) => angles * new Vector3(1, -1, -1);

    extension(AnimationClip clip)
    {
        public AnimationClip Sway(string part, Spot degrees, double phase = 0, int cycles = 1) =>
            clip.Turn(part, progress => degrees.Position * Wave(progress, phase, cycles));

        /// <summary>Sways a pair of parts as mirror images, like wings.</summary>
        public AnimationClip Flap(string pair, Spot degrees, double phase = 0) =>
            clip.Sway(pair + "Right", degrees, phase).Sway(pair + "Left", Opposite(degrees), phase);

        public AnimationClip Bob(string part, double height, double phase = 0, int cycles = 1) =>
            clip.Move(part, progress => Vector3.UnitY * (float)height * Wave(progress, phase, cycles));

        public AnimationClip Spin(string part, Spot degrees) => clip.Turn(part, progress => degrees.Position * progress);

        public AnimationClip Lean(string part, Spot degrees) => clip.Turn(part, _ => degrees);

        /// <summary>One leg's step, from the hip.</summary>
        public AnimationClip Step(string leg, double degrees, double lift, double phase) =>
            clip.Sway(leg, (degrees, 0, 0), phase).Move(leg, progress => Vector3.UnitY * (float)lift * Airborne(progress, phase));

        /// <summary>A pair of legs in turn.</summary>
        public AnimationClip Stride(string pair, double degrees, double lift, double phase = 0) =>
            clip.Step(pair + "Right", degrees, lift, phase).Step(pair + "Left", degrees, lift, phase + 0.5);

        /// <summary>The shins that go with <see cref="Stride"/>. Negative degrees bend a bird's way.</summary>
        public AnimationClip Knees(string pair, float degrees) => clip
            .Turn(pair + "Right", progress => Vector3.UnitX * degrees * Airborne(progress, 0.06))
            .Turn(pair + "Left", progress => Vector3.UnitX * degrees * Airborne(progress, 0.56));

        /// <summary>A step of a splayed leg, which is lifted and carried forward whole.</summary>
        public AnimationClip Pace(string leg, double phase, float reach, float lift) =>
            clip.Move(leg, progress => new(0, lift * Airborne(progress, phase), -reach * Wave(progress, phase)));

        /// <summary>Two sets of splayed legs that take turns to carry a body.</summary>
        public AnimationClip Scuttle(string pair, float reach, float lift) =>
            clip.Pace(pair + "Right", 0, reach, lift).Pace(pair + "Left", 0.5, reach, lift);

        /// <summary>Winds up, reaches <paramref name="blow"/> at <paramref name="moment"/>, holds it a little, and comes back.</summary>
        public AnimationClip Strike(string part, double moment, Spot windUp, Spot blow) => clip.Turn(part, clip.Keys(moment, windUp, blow));

        /// <summary>As <see cref="Strike"/>, but moving the part instead of turning it.</summary>
        public AnimationClip Thrust(string part, double moment, Spot windUp, Spot blow) => clip.Move(part, clip.Keys(moment, windUp, blow));

        public AnimationClip StrikeBoth(string pair, double moment, Spot windUp, Spot blow) =>
            clip.Strike(pair + "Right", moment, windUp, blow).Strike(pair + "Left", moment, Opposite(windUp), Opposite(blow));

        private (float, Vector3)[] Keys(double moment, Spot windUp, Spot blow) =>
        [
            (0, default), ((float)moment * 0.68f, windUp), ((float)moment, blow),
            (Scalar.Lerp((float)moment, clip.Length, 0.3f), blow), (clip.Length, default),
        ];
    }
}
