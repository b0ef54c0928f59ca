/*
 * Hides itself outside the Dev environment, and otherwise averages the frame rates of the last
 * five counted frames.
 */
namespace GameLogic.UI.General.Developer;

/// <summary>The frame rate over the last few frames, in developers' builds.</summary>
public sealed class FPSAdminView : Component
{
    [Authored] internal Label _text = null!;

    private readonly float[] _fps = new float[5];

    protected override void OnStarted() => SceneObject.SetActive(GeneralExtensions.GetEnvironment() == ApplicationEnvironment.Dev);

    protected override void OnUpdate()
    {
        // Slowed or paused frames are not counted, and a zero delta would break the division
        // below.
        if (Clock.Scale < 1 || Clock.SmoothDelta == 0)
            return;

        // Shifts the window left by one, so 10, 20, 30, 40, 50 becomes 20, 30, 40, 50, 50 and the
        // last slot is free for the new rate.
        _fps.AsSpan(1).CopyTo(_fps);
        _fps[^1] = 1 / Clock.SmoothDelta;
        _text.Text = $"FPS: {_fps.Average():F0}";
    }
}
