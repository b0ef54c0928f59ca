/*
 * Hands its object's Camera to the HeroCamera singleton on creation, and relays that camera's
 * visibility to the minimap if there is one.
 */
using Legacy.Hud;

namespace Legacy.Cameras;

/// <summary>Makes the camera on its object the hero camera.</summary>
public sealed class HeroCameraView : Component
{
    static HeroCameraView() => RunState.OnReset(() => Instance = null);

    public static HeroCameraView? Instance { get; private set; }

    public static void ShowHeroCamera() => MiniMap.Instance?.SetHeroCameraVisibility(true);

    public static void HideHeroCamera() => MiniMap.Instance?.SetHeroCameraVisibility(false);

    protected override void OnCreated()
    {
        Instance = this;
        HeroCamera.Instance.Init(Get<Camera>(), this);
    }

    protected override void OnDestroyed()
    {
        // A newer view may have taken Instance already, and must keep it.
        if (Instance == this)
            Instance = null;
    }
}
