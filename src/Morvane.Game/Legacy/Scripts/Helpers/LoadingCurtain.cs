/*
 * Covers the screen at once on Show, and on Hide lowers the alpha step by step before switching
 * its object off.
 */
namespace Logic;

/// <summary>A cover over the whole screen that outlives scene loads and fades away.</summary>
public sealed class LoadingCurtain : Component
{
    private const float FadeStep = 0.03f;
    private const float StepTime = 0.03f;

    [Authored] internal AlphaGroup _curtain = null!;

    private Routine? _fade;

    public void Show()
    {
        // A fade still running would thin the new cover and then switch it off.
        _fade?.Stop();
        SceneObject.SetActive(true);
        _curtain.Alpha = 1;
    }

    public void Hide()
    {
        _fade?.Stop();
        _fade = StartRoutine(FadeAway());
    }

    protected override void OnCreated() => SceneObject.KeepAcrossScenes();

    private IEnumerator<Wait> FadeAway()
    {
        // From 1 it takes 34 steps of 0.03 seconds, about a second.
        while (_curtain.Alpha > 0)
        {
            _curtain.Alpha -= FadeStep;
            yield return Wait.Seconds(StepTime);
        }

        SceneObject.SetActive(false);
    }
}
