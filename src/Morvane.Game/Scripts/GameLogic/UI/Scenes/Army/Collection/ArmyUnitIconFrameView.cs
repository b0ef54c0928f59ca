/*
 * Picks exactly one of three frames at Init, which reads the unlocked kinds and so needs the
 * progress injected first.
 */
namespace GameLogic.UI.Scenes.Army.Collection;

/// <summary>An icon's frame: a hero's, an unlocked kind's or a locked kind's.</summary>
public sealed class ArmyUnitIconFrameView : Component
{
    [Authored] internal SceneObject _regularFrame = null!;
    [Authored] internal SceneObject _lockedFrame = null!;
    [Authored] internal SceneObject _heroFrame = null!;
    [Inject] private readonly Progress _progress = null!;

    public void Init(UnitStaticData unitStaticData)
    {
        var isHero = unitStaticData.IsHero;
        var isUnlocked = _progress.Data.UnlockedUnits.Contains(unitStaticData.UnitName);
        // A hero outranks the lock: one that is still locked gets the hero frame, not the locked
        // one.
        _heroFrame.SetActive(isHero);
        _regularFrame.SetActive(!isHero && isUnlocked);
        _lockedFrame.SetActive(!isHero && !isUnlocked);
    }
}
