/*
 * Counts the squads of one kind in the player's saved formation and hides itself when there are
 * none. Init only stores the kind, so it and the injection of the progress must both come before
 * UpdateView.
 */
using System.Globalization;

namespace GameLogic.UI.Scenes.Army.Collection;

/// <summary>How many squads of an icon's kind the army has, if any.</summary>
public sealed class ArmyUnitIconCountView : Component
{
    [Authored] internal Label _countValueText = null!;
    [Inject] private readonly Progress _progress = null!;

    private UnitStaticData _unitStaticData = null!;

    public void Init(UnitStaticData unitStaticData) => _unitStaticData = unitStaticData;

    public void UpdateView()
    {
        var count = FormationExtensions.GetSquadsCount(_progress.Data.PlayerFormationData, _unitStaticData.UnitName);
        _countValueText.Text = count.ToString(CultureInfo.InvariantCulture);
        SceneObject.SetActive(count > 0);
    }
}
