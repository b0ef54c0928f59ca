/*
 * Cameras enter themselves through the setters, and other code reads them from the properties.
 * Setting the intro or tactic camera also dispatches a message, which lets listeners wait for a
 * camera that appears later than they do; the hero camera is set without one.
 */
namespace GameLogic.Scenes.Battle.Cameras;

/// <summary>The registry in which the scene's three cameras and the heroes' virtual cameras enter themselves.</summary>
public sealed class BattleCameras : MessageDispatcher
{
    private readonly Dictionary<UnitBase, VirtualCamera> _virtualCameraByHero = [];

    public BattleTacticCamera TacticCamera { get; private set; } = null!;

    public BattleHeroCamera HeroCamera { get; private set; } = null!;

    public BattleIntroCamera IntroCamera { get; private set; } = null!;

    public IReadOnlyDictionary<UnitBase, VirtualCamera> VirtualCameraByHero => _virtualCameraByHero;

    public void SetIntroCamera(BattleIntroCamera camera)
    {
        IntroCamera = camera;
        // Sent after the assignment, so that a listener reading IntroCamera finds the new camera.
        Dispatch(Message.BattleIntroCameraAdded);
    }

    public void SetTacticCamera(BattleTacticCamera camera)
    {
        TacticCamera = camera;
        Dispatch(Message.BattleTacticCameraAdded);
    }

    public void SetHeroCamera(BattleHeroCamera camera) => HeroCamera = camera;

    /// <summary>
    /// Add throws if the hero already has a camera here.
    /// </summary>
    public void AddHeroVirtualCamera(UnitBase unit, VirtualCamera camera) => _virtualCameraByHero.Add(unit, camera);

    /// <summary>
    /// All three cameras must have registered before this is called.
    /// </summary>
    public void DeactivateAllCameras()
    {
        TacticCamera.Deactivate();
        IntroCamera.Deactivate();
        HeroCamera.Deactivate();
    }
}
