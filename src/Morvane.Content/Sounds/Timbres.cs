using static Morvane.Engine.Synthesis.Contour;

namespace Morvane.Content.Sounds;

/// <summary>The layers that the game's sounds are built from.</summary>
internal static class Timbres
{
    extension(Synth s)
    {
        /// <summary>The falling thud that gives a blow its weight.</summary>
        public Signal Thump(float hertz, float decay) => s.Sine(Glide(hertz * 2.6f, hertz, 0.02f)).Decay(decay).Drive(1.6f);

        /// <summary>The first instant of a blow.</summary>
        public Signal Snap(float hertz, float decay = 0.012f) => s.Noise().BandPass(hertz, 0.9f).Decay(decay).Normalized();

        public Signal Bell(float hertz, float decay) =>
            s.Struck(hertz, decay, (1, 1), (2, 0.35f), (3.01f, 0.16f), (4.2f, 0.08f), (5.43f, 0.04f));

        public Signal Glass(float hertz, float decay) => s.Struck(hertz, decay, (1, 1), (1.004f, 0.5f), (2.76f, 0.25f), (5.4f, 0.08f));

        public Signal Wood(float hertz, float decay) =>
            s.Struck(hertz, decay, (1, 1), (2.57f, 0.4f), (4.1f, 0.2f)) + s.Snap(hertz * 3, 0.004f) * 0.3f;

        public Signal Iron(float hertz, float decay) =>
            s.Struck(hertz, decay, (1, 1), (1.47f, 0.8f), (2.09f, 0.7f), (2.56f, 0.5f), (3.39f, 0.4f), (4.73f, 0.3f), (6.3f, 0.2f))
                .Normalized();

        /// <summary>Air that rises to a pitch and passes.</summary>
        public Signal Whoosh(float from, float to, float seconds) =>
            s.Wind(Through(seconds, from, to, (from + to) / 2)).Swell(seconds * 0.45f, seconds * 0.8f);

        /// <summary>An explosion: size 1 is a shell, 3 a titan.</summary>
        public Signal Blast(float size) =>
            (s.Rumble(Glide(4200, 380 / size, 0.07f * size)).Decay(0.2f * size) * 1.6f
                + s.Thump(66 / MathF.Cbrt(size), 0.11f * size) * 0.7f).Drive(1.5f)
            + s.Crackle(Glide(260, 4, 0.18f * size), 1700).Decay(0.35f * size).Delay(0.05f) * 0.25f;

        /// <summary>The spitting buzz of an electric arc.</summary>
        public Signal Arc(float hertz) =>
            (s.Saw(Glide(hertz * 1.5f, hertz, 0.05f).Vibrato(37, 0.12f)) * s.Rumble(90)).Drive(5).BandPass(1500, 0.6f)
                + s.Crackle(320, 3800) * 0.6f;

        public Signal Flames(Contour brightness) => s.Rumble(brightness).Tremolo(13, 0.3f) + s.Crackle(70, 2400) * 0.3f;

        /// <summary>Small bells at random, on the notes of one chord so that they never clash.</summary>
        public Signal Sparkle(float hertz, int count, float seconds) => s.Sum(count, i =>
            s.Glass(hertz * s.Random.Pick([1, 1.125f, 1.5f, 2, 2.25f, 3]), 0.09f).Delay(seconds * i / count) * (0.6f - 0.4f * i / count));

        /// <summary>Voices holding a chord, such as "D3 A3 F4".</summary>
        public Signal Chant(string notes, string vowels, float size = 1) =>
            s.Run(notes, 0, hertz => s.Unison(hertz, 3, 0.007f)).Say(vowels, s.Seconds * 0.7f, size);

        public Signal Thunder(float seconds) =>
            (s.Rumble(Glide(1500, 170, seconds / 7)) * s.Rumble(9).Drive(3)).Normalized().Attack(0.03f).Decay(seconds / 3.5f)
            + s.Rumble(120).Swell(seconds / 5, seconds * 0.8f) * 0.45f;
    }
}
