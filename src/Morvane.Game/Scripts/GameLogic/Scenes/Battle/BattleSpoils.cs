namespace GameLogic.Scenes.Battle;

/// <summary>What a battle pays.</summary>
public readonly record struct BattleSpoils(int Runes, int Scrolls)
{
    /// <summary>The runes and scrolls gathered on the field, which even a lost battle pays.</summary>
    public static BattleSpoils Gathered(BattleScore score) => new((int)score.RuneReward, score.ScrollsReward);

    /// <summary>The prize for winning a point's last battle.</summary>
    public static BattleSpoils ForCapture(LevelGameData level)
    {
        var tuning = StaticProvider.Data.DifficultyStaticData;
        return new(tuning.GetFinalRunes(level.Complexity), tuning.GetFinalScrolls(level.Complexity));
    }

    public static BattleSpoils operator +(BattleSpoils left, BattleSpoils right) =>
        new(left.Runes + right.Runes, left.Scrolls + right.Scrolls);

    public void PayInto(ProgressData progress)
    {
        progress.AddRunes(Runes);
        progress.AddScrolls(Scrolls);
    }
}
