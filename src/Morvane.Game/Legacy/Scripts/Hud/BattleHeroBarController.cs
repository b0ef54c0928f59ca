/*
 * Chooses a bar by the hero's colour once at the start, shows it, and refreshes its fill on each
 * update.
 */
namespace Legacy.Hud;

/// <summary>The hero's health, on the bar of its colour.</summary>
public sealed class BattleHeroBarController : Component
{
    [Authored] internal Image _redBarImage = null!;
    [Authored] internal Image _greenBarImage = null!;
    [Authored] internal Image _blueBarImage = null!;
    [Authored] internal UnitBase? _hero;

    private Image? _barImage;

    protected override void OnStarted()
    {
        // With no hero, or one of another colour, no bar is shown and updates change nothing.
        _barImage = _hero?.UnitColor switch
        {
            SideColor.Red => _redBarImage,
            SideColor.Green => _greenBarImage,
            SideColor.Blue => _blueBarImage,
            _ => null,
        };
        _barImage?.SceneObject.SetActive(true);
    }

    protected override void OnUpdate()
    {
        // The bar is full while Wounds equals InitWounds.
        if (_hero is not null)
            _barImage?.Fill = _hero.Wounds / _hero.InitWounds;
    }
}
