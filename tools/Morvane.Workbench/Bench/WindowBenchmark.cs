/*
 * Measures the game in a real window: its start, the map, a battle on each battlefield, peak
 * memory and graphics objects. The start is timed on a separate process; the rest is played here,
 * through the one window that the measurements share. Battle frames are also compared with a bare
 * scene of about as many triangles, which shows what the game costs beyond plain drawing. Without
 * a display the whole group is skipped with a message.
 */
using System.Diagnostics;
using Morvane.Desktop;
using Morvane.Desktop.Drawing;
using Morvane.Desktop.Windowing;

namespace Morvane.Workbench;

/// <summary>The figures that need the real window, with every quality setting on.</summary>
internal sealed class WindowBenchmark : IBenchmark
{
    private const int Units = 300, WarmUpFrames = 60, Frames = 150, Battles = 20;

    public string Name => "window";

    public void Measure(Report report)
    {
        try
        {
            // Opened before any measurement, so that a missing display ends the group before a
            // game is started.
            using var window = new GameWindow("Morvane");
            report.Figure("window, seconds to the first picture", SecondsToFirstPicture(), atMost: 2);
            MeasureMap(report, window);
            // The layouts list a scene once for each mode, so the repeats are dropped.
            foreach (var scene in BattleSteps.Layouts.Select(layout => layout.Scene).Distinct())
                MeasureBattle(report, window, scene);
            // The peak is this process's highest so far, so it covers the map and the battles, but
            // not the game started for the first picture.
            report.Figure("window, peak memory MB", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, atMost: 600);
            MeasureGraphicsObjects(report, window);
        }
        catch (DisplayException exception)
        {
            Console.WriteLine($"window: not measured. {exception.Message}");
        }
    }

    private static double SecondsToFirstPicture()
    {
        var folder = Directory.CreateTempSubdirectory("morvane-");
        var log = Path.Combine(folder.FullName, "morvane.log");
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Morvane.dll")]);
        // Gives the started game an empty data folder, whose log is then watched for the first
        // picture.
        start.Environment[DesktopHost.DataFolderVariable] = folder.FullName;

        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        // Looks again and again until the line is in the log, for 30 seconds at most; the file may
        // not exist at first.
        var isShown = SpinWait.SpinUntil(() => File.Exists(log) && File.ReadAllText(log).Contains(DesktopHost.FirstPictureLine), TimeSpan.FromSeconds(30));
        watch.Stop();
        game.Kill();
        // The game must be gone before its folder is deleted.
        game.WaitForExit();
        folder.Delete(recursive: true);
        // A picture that never came counts as infinitely late, so the target is missed.
        return isShown ? watch.Elapsed.TotalSeconds : double.PositiveInfinity;
    }

    // The game measures itself once, over the first frames that it shows of the map.
    private static void MeasureMap(Report report, GameWindow window)
    {
        var save = Saves.Early;
        save.SetSettingsFlag(SettingsFlagID.GraphicsCorrection, true);
        using var game = TestGame.Start(save);
        game.Get<StartGraphicsQualityCorrectionCommand>().Perform();
        // The quality is chosen during these frames, so they are played as a player's would be,
        // through the window and at their real length.
        var times = new FrameTimes(WarmUpFrames, () => Play(game, window));
        report.Figure("window, map, frames a second", 1000 / times.Median);
        // Yes or no is reported as 1 or 0, so a fall back to low quality misses the target.
        report.Figure("window, map, high quality chosen", game.Progress.IsSettingsFlagOn(SettingsFlagID.HighQualityShaders) ? 1 : 0, atLeast: 1);
    }

    private static void MeasureBattle(Report report, GameWindow window, SceneName scene)
    {
        var name = $"window, {Units} units, {scene.ToFaction()}";
        List<FrameCounts> counts = [];
        FrameTimes times;
        // The game is disposed before the bare scene is built, so that the two are not hosted at
        // once.
        using (var game = EndlessBattle.Start(Units, scene))
        {
            // Time runs its warm-up through the same action, so the counts cover 210 frames and
            // the times only the last 150.
            times = Time(() =>
            {
                Play(game, window);
                counts.Add(window.Renderer.Counts);
            });
        }

        // The view and its shadows are separate passes, so the larger of the two counts, not their
        // sum.
        report.Figure($"{name}, most triangles in a pass", counts.Max(count => Math.Max(count.Triangles, count.ShadowTriangles)), atMost: 80_000);
        report.Figure($"{name}, most draws", counts.Max(count => count.Draws), atMost: 300);
        report.Figure($"{name}, frames a second", 1000 / times.Median, atLeast: 30);

        // Here the two passes are added, because the bare scene has no shadows and must draw the
        // triangles of both in one.
        using var bare = TestHost.OfScene(root => BareScene(root, (int)counts.Average(count => count.Triangles + count.ShadowTriangles)));
        // At 1.5, a battle frame of 15 ms needs a bare one of at least 10 ms.
        report.Figure($"{name}, times a bare draw of its triangles", times.Median / Time(window.Present).Median, atMost: 1.5);
    }

    private static void MeasureGraphicsObjects(Report report, GameWindow window)
    {
        using var game = TestGame.Stage(_ => { }, Saves.Veteran);
        var live = new int[Battles];
        for (var battle = 0; battle < Battles; battle++)
        {
            EndlessBattle.Load(game, SceneName.EllariBattlefield);
            game.StartFight();
            // Twenty pictures, half a second of game time apart, show ten seconds of the fight
            // without drawing each of its steps.
            for (var frame = 0; frame < 20; frame++, game.Run(0.5f))
                window.Present();
            live[battle] = window.Renderer.Counts.LiveObjects;
        }

        report.Figure("window, graphics objects after 2 battles", live[1]);
        // As the window is kept throughout, objects not released after a battle add up here; a
        // tenth over the second battle is allowed.
        report.Figure($"window, graphics objects after {Battles} battles", live[^1], atMost: live[1] * 1.1);
    }

    // One instanced draw, unlit, over a floor that fills the screen: no shadows, finish, particles, widgets or game.
    private static void BareScene(SceneObject root, int triangles)
    {
        const int Columns = 40;
        var (ball, plain) = (Sketch.Mesh(m => m.Sphere(0xC0C0C0, 1)), new Material { IsLit = false, CastsShadow = false });
        root.Child("Camera", new(0, 110, 0), new(90, 0, 0)).Add<Camera>();
        root.Add(new MeshView { Mesh = Sketch.Mesh(m => m.Disc(0x608040, 0x608040, 200)), Material = plain });
        // Whole balls only, so the count is rounded down: 10,000 triangles with a ball of 300
        // would give 33. Sharing one mesh and material lets them go in one draw. Ball 0 is at x
        // -70, z -42, and ball 40 starts the next row at z -40.2.
        for (var i = 0; i < triangles / ball.TriangleCount; i++)
            root.Child("Ball", new(i % Columns * 3.5f - 70, 1, i / Columns * 1.8f - 42)).Add(new MeshView { Mesh = ball, Material = plain });
    }

    private static FrameTimes Time(Action frame)
    {
        // These frames are run but not timed, so that first-use costs stay out of the figures.
        for (var i = 0; i < WarmUpFrames; i++)
            frame();
        return new(Frames, frame);
    }

    // The next frame lasts as long as this one took, as in the game.
    private static void Play(TestGame game, GameWindow window)
    {
        var start = Stopwatch.GetTimestamp();
        // Events are taken in before the step, so that the step can act on them, and the picture
        // comes last, to show its result.
        window.PumpEvents();
        game.Step();
        window.Present();
        game.FrameLength = (float)Stopwatch.GetElapsedTime(start).TotalSeconds;
    }
}
