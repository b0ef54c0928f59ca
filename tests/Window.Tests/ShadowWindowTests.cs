/*
 * Draws a sunlit ball over a disc of ground in a hidden window on a virtual display, and checks
 * the picture for its shadow. The ball goes left, right and left again, and the scene is stepped
 * three times at each place. After each step the window's picture is captured, and the ground
 * under the ball is compared with the ground at the other place. A shadow left behind at the old
 * place would therefore fail the test as surely as a missing one.
 */
using System.Runtime.InteropServices;
using Morvane.Desktop.Windowing;
using SkiaSharp;

namespace Morvane.Tests;

public sealed class ShadowWindowTests
{
    private static readonly Vector3 Left = new(-4, 0, 0), Right = new(4, 0, 0);

    // The shadow map of a still scene is kept from frame to frame; whatever moves must still be drawn where it now is.
    [WindowFact]
    public void AShadowFollowsItsCasterAfterFramesInWhichNothingMoved()
    {
        // The window library reads the display's name from the process's own environment, which the runtime's copy does not reach.
        using var display = new VirtualDisplay(1280, 720);
        // Must come before the window is made, which looks the display up by this name; zero means
        // that the call succeeded.
        Assert.Equal(0, SetEnvironment("DISPLAY", display.Name, 1));
        using var window = new GameWindow("Morvane", isHidden: true);
        Assert.Equal(0, UnsetEnvironment("DISPLAY"));
        SceneObject ball = null!;
        using var host = TestHost.OfScene(root =>
        {
            // The pitch is the angle whose tangent is 10/20, so the camera looks at the origin,
            // midway between the two places.
            var camera = root.Child("Camera", new(0, 10, -20), new(26.57f, 0, 0)).Add(new Camera { FieldOfView = 50 });
            root.Child("Sun", angles: new(90, 0, 0)).Add<SunLight>();
            root.Add(new MeshView { Mesh = Sketch.Mesh(m => m.Disc(0x8A8A6A, 0x8A8A6A, 60)), Material = Material.Ground });
            ball = root.Child("Ball", Left + new Vector3(0, 5, 0));
            ball.Add(new MeshView { Mesh = Sketch.Mesh(m => m.Sphere(0xC0C0C0, 1.5)) });
        });

        foreach (var place in (Vector3[])[Left, Right, Left])
        {
            ball.Transform.Position = place + new Vector3(0, 5, 0);
            // The first frame follows the move; in the next two nothing has moved, so a kept
            // shadow map is tested too.
            for (var frame = 0; frame < 3; frame++)
            {
                host.Step();
                using var picture = window.Renderer.Capture();
                var (under, across) = place == Left ? (Left, Right) : (Right, Left);
                Assert.True(Brightness(picture, under) < 0.8f * Brightness(picture, across), $"No shadow under the ball at {place}, frame {frame}.");
            }
        }
    }

    [DllImport("libc.so.6", EntryPoint = "setenv")]
    private static extern int SetEnvironment([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);

    [DllImport("libc.so.6", EntryPoint = "unsetenv")]
    private static extern int UnsetEnvironment([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    private static float Brightness(SKBitmap picture, Vector3 ground)
    {
        var pixel = TestHost.PixelOf(ground);
        // Bitmap rows count down from the top and the pixel's Y counts up from the bottom: in a
        // picture 720 high, Y 0 is row 719.
        var color = picture.GetPixel((int)pixel.X, picture.Height - 1 - (int)pixel.Y);
        return color.Red + color.Green + color.Blue;
    }
}
