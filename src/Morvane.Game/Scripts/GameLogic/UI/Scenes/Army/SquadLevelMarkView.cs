using System.Globalization;

namespace GameLogic.UI.Scenes.Army;

/// <summary>The number in a squad's level mark.</summary>
public sealed class SquadLevelMarkView : Component
{
    [Authored] internal Label _levelText = null!;

    public void Init(int level) => _levelText.Text = level.ToString(CultureInfo.InvariantCulture);
}
