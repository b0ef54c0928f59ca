/*
 * Sets a kind's picture and its veil once, at Init. The veil depends on the saved progress, which
 * must be injected before that.
 */
namespace GameLogic.UI.Scenes.Army.Collection;

/// <summary>An icon's picture, veiled until the campaign reaches its kind.</summary>
public sealed class ArmyUnitIconUnitView : Component
{
    [Authored] internal Image _unitImage = null!;
    [Authored] internal Image _unavailableImage = null!;
    [Inject] private readonly Progress _progress = null!;

    public void Init(UnitStaticData unitStaticData)
    {
        _unitImage.Sprite = unitStaticData.UnitSprite;
        _unavailableImage.SceneObject.SetActive(!_progress.Data.IsUnitAvailable(unitStaticData.UnitName));
    }
}
