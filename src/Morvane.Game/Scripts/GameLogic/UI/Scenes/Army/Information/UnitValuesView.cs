/*
 * Gives subclasses the three rows and a kind's values computed from the saved progress. A subclass
 * must set the rows before PlayAnimations, since each row plays only if its last value was a
 * change.
 */
namespace GameLogic.UI.Scenes.Army.Information;

/// <summary>The three rows for damage, wounds and armour.</summary>
public abstract class UnitValuesView : Component
{
    [Authored] internal ArmyInformationAnimatedUnitValueView _damageValueView = null!;
    [Authored] internal ArmyInformationAnimatedUnitValueView _woundsValueView = null!;
    [Authored] internal ArmyInformationAnimatedUnitValueView _armorValueView = null!;
    [Inject] private readonly Progress _progress = null!;

    public void PlayAnimations()
    {
        _damageValueView.PlayAnimation();
        _woundsValueView.PlayAnimation();
        _armorValueView.PlayAnimation();
    }

    protected ShownValues ValuesOf(UnitStaticData unit, int level) => ShownValues.Of(unit, level, _progress.Data);
}
