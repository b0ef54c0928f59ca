/*
 * Passes the chosen squad's kind and level on to the values view, which works out the figures, and
 * forwards injection and the upgrade animation to that same view.
 */
namespace GameLogic.UI.Scenes.Army.Upgrade;

/// <summary>The statistics of the chosen squad.</summary>
public sealed class ArmyUpgradeCharacteristicsView : Component
{
    [Authored] internal ArmyUpgradeUnitValuesView _valuesView = null!;

    private UnitStaticData? _staticData;

    public void UpdateView(UnitStaticData unitStaticData, SquadData squadData)
    {
        _staticData = unitStaticData;
        _valuesView.UpdateView(_staticData, squadData.SquadLevel);
    }

    public void PlayAnimations() => _valuesView.PlayAnimations();

    [Inject]
    private void OnInject() => InjectProvider.Instance.Inject(_valuesView);
}
