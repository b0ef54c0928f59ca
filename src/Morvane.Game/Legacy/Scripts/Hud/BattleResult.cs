namespace Legacy.Hud;

/// <summary>One unit's row in the table of results. The column of deaths is left as the scene wrote it.</summary>
public sealed class BattleResult : Component
{
    [Authored] internal Label _nameText = null!;
    [Authored] internal Label _killText = null!;
    [Authored] internal Label _deadText = null!;

    public int KillScore { get; private set; }

    public BattleResult Init(UnitBase unit)
    {
        KillScore = unit.KillCount;
        _nameText.Text = unit.StaticData.UnitName.ToString();
        _killText.Text = KillScore.ToString();
        return this;
    }
}
