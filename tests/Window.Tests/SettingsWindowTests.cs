using System.Text.Json.Nodes;
using Morvane.Workbench;

namespace Morvane.Tests;

public sealed class SettingsWindowTests
{
    // Beside the settings window and below the top bar, where the map shows through.
    private static readonly Rect Backdrop = new(new(16, 90), new(316, 630));

    [WindowFact]
    public void EachSliderIsHeardAndEachSwitchIsSeenAtOnceAndAfterARestart()
    {
        string stored;
        byte[] allOn, allOff;
        using (var map = new MapWithSettings(Saves.Early.ToJson()))
        {
            map.SetVolume("Sounds", 0);
            map.SetVolume("Music", 0);
            var silence = map.Loudness();
            // The map's music may still be in the making on a busy machine.
            map.SetVolume("Music", 1);
            map.WaitForLoudness(10 * silence + 0.002f, "the music slider to be heard");
            map.SetVolume("Music", 0);

            allOn = map.Picture();
            map.SetVolume("Sounds", 1);
            Assert.True(map.Switch("Shadows") > 10 * silence + 0.002f, "A switch is not heard.");
            map.SetVolume("Sounds", 0);
            Assert.True(map.Switch("Post-processing") < 2 * silence + 0.002f, "The sounds slider leaves the switch audible.");
            map.Switch("High-quality shaders");
            allOff = map.Picture();

            map.Click("Close");
            stored = map.StoredProgressOnceIt(saved =>
                saved.GetSettingsValue(SettingsValueID.MusicVolume) < 0.05f && saved.GetSettingsValue(SettingsValueID.SoundsVolume) < 0.05f);
        }

        using (var map = new MapWithSettings(stored))
        {
            Thread.Sleep(1000);
            var restarted = map.Picture();
            Assert.True(Difference(restarted, allOff) < Difference(restarted, allOn), "The switches are forgotten.");
            var silence = map.Loudness();
            Assert.True(silence < 0.002f, "The volumes are forgotten.");

            // Music that was never heard is made only now, which takes a moment.
            map.SetVolume("Music", 1);
            map.WaitForLoudness(10 * silence + 0.002f, "the music after a restart");
            map.SetVolume("Music", 0);
            map.SetVolume("Sounds", 1);

            // The map's shadows need the high quality.
            foreach (var name in (string[])["High-quality shaders", "Shadows", "Post-processing"])
                Assert.True(map.Switch(name) > 10 * silence + 0.002f, $"{name} is not heard after a restart.");
        }
    }

    /// <summary>The mean change of a colour channel, from 0 to 255.</summary>
    private static float Difference(byte[] first, byte[] second) =>
        (float)first.Zip(second, (a, b) => Math.Abs(a - b)).Average();

    /// <summary>The game in a window, opened on the map from a saved game, with its settings window open.</summary>
    private sealed class MapWithSettings : IDisposable
    {
        private readonly TestGame _twin;
        private readonly WindowRun _window;

        public MapWithSettings(string progress)
        {
            _twin = TestGame.Start(progress.ToDeserialized<ProgressData>(), SceneName.GameIntro);
            _twin.FrameLength = 1f / 20;
            var store = TestGame.StoreOf(progress);
            _window = new("Morvane.dll", hasSoundCard: true, prepareFolder: folder => File.WriteAllText(Path.Combine(folder, "store.json"), store));

            // The map opens with the shop in front of it.
            _twin.WaitForScene(SceneName.WorldMap);
            _window.WaitForLog("Scene loaded: WorldMap");
            Click("Back");
            Click("Menu");

            // The window pops in, and a slider clicked before it stands would be clicked off its end.
            _twin.Run(0.6f);
            var (sounds, music) = (_twin.FindWidget("Sounds").ScreenRect, _twin.FindWidget("Music").ScreenRect);
            var sliders = new Rect(Vector2.Min(sounds.Min, music.Min), Vector2.Max(sounds.Max, music.Max));
            _window.WaitUntilStill(sliders, "the settings window to stand");
        }

        public void Click(string widget)
        {
            _twin.RunUntil(() => _twin.IsShown(widget), what: widget);
            _twin.Run(0.6f);
            var place = _twin.FindWidget(widget).ScreenRect;
            Thread.Sleep(600);
            _window.Click(place.Center);
            _twin.Tap(widget);
        }

        /// <summary>Clicks the slider at its very end.</summary>
        public void SetVolume(string slider, float volume)
        {
            var place = _twin.FindWidget(slider).ScreenRect;
            var pixel = new Vector2(volume > 0 ? place.Max.X - 2 : place.Min.X + 2, place.Center.Y);
            _window.Click(pixel);
            _twin.Tap(pixel);
        }

        /// <summary>Clicks a switch, checks that the picture changes at once, and gives how loud the click was.</summary>
        public float Switch(string name)
        {
            // What the map's own motion changes, once the last click has been drawn.
            Thread.Sleep(1000);
            var first = Picture();
            Thread.Sleep(500);
            var before = Picture();
            var noise = Difference(first, before);

            var heard = _window.Recording.Length;
            Click(name);
            _window.WaitUntil(() => Difference(before, Picture()) > 3 * noise + 0.5f, $"{name} to change the picture", TimeSpan.FromSeconds(3));

            _window.WaitUntil(() => _window.Recording.Length > heard + SoundOutput.SampleRate * 2, "a second of sound");
            return _window.Recording[heard..].Max(Math.Abs);
        }

        /// <summary>The loudest sample of the next half second.</summary>
        public float Loudness()
        {
            Thread.Sleep(1500);
            var start = _window.Recording.Length;
            _window.WaitUntil(() => _window.Recording.Length > start + SoundOutput.SampleRate, "half a second of sound");
            return _window.Recording[start..].Max(Math.Abs);
        }

        public void WaitForLoudness(float peak, string what)
        {
            var start = _window.Recording.Length;
            _window.WaitUntil(() => _window.Recording[start..] is var heard && heard.Length > SoundOutput.SampleRate
                && heard[^SoundOutput.SampleRate..].Max(Math.Abs) > peak, what, TimeSpan.FromSeconds(20));
        }

        public byte[] Picture() => _window.PictureOf(Backdrop);

        /// <summary>The progress on disk, once it passes the test.</summary>
        public string StoredProgressOnceIt(Func<ProgressData, bool> test)
        {
            var text = "";
            _window.WaitUntil(() => test((text = Stored()).ToDeserialized<ProgressData>()!), "the progress to be saved");
            return text;

            string Stored() => (string)JsonNode.Parse(File.ReadAllText(Path.Combine(_window.DataFolder, "store.json")))![Progress.ProgressKey]!;
        }

        public void Dispose()
        {
            _window.Dispose();
            _twin.Dispose();
        }
    }
}
