/*
 * Derives rewards, an intro voice, side colours and difficulty labels from level data, without
 * changing that data. Both rewards grow linearly with complexity and pass through RoundTo, which
 * brings them to a multiple of their unit.
 */
namespace GameLogic.Levels;

/// <summary>Capture rewards, and other values that follow from a level's data.</summary>
public static class LevelExtensions
{
    private const int RuneUnit = 100;
    private const int ScrollUnit = 10;

    /// <summary>
    /// With a default of 200 and 35 per complexity, complexity 3 gives 305, which rounds to 300.
    /// </summary>
    public static int GetFinalRunes(this LevelDifficultyStaticData data, int complexity) =>
        RoundTo(RuneUnit, data.FinalRewardDefaultRunes + data.FinalRewardRunesPerComplexity * complexity);

    public static int GetFinalScrolls(this LevelDifficultyStaticData data, int complexity) =>
        RoundTo(ScrollUnit, data.FinalRewardDefaultScrolls + data.FinalRewardScrollsPerComplexity * complexity);

    /// <summary>
    /// The same LevelID gives the same voice: 7 with 3 voices picks index 1. The length check
    /// avoids a remainder by zero, and LevelID must not be negative.
    /// </summary>
    public static SoundClip? GetIntroVoice(this LevelGameData data) =>
        data.GetStaticData().IntroVoices is { Length: > 0 } voices ? voices[data.LevelID % voices.Length] : null;

    /// <summary>The colour that a starting owner has in this battle.</summary>
    public static SideColor GetOwnerColor(this LevelGameData data, OwnerType owner) => owner switch
    {
        OwnerType.Player => SideColor.Blue,
        OwnerType.FirstEnemy => data.FirstEnemyFaction.ToSideColor(),
        OwnerType.SecondEnemy => data.SecondEnemyFaction.ToSideColor(),
        _ => SideColor.White,
    };

    public static string ToColorString(this ComplexityType complexity) => complexity switch
    {
        ComplexityType.Easy => "<color=#28fd39><b>easy</b></color>",
        ComplexityType.Normal => "<color=#28fd39><b>normal</b></color>",
        ComplexityType.Hard => "<color=#f6fd28><b>hard</b></color>",
        ComplexityType.Impossible => "<color=#fd2828><b>impossible</b></color>",
        _ => "none",
    };

    /// <summary>
    /// Exact halves go to the even multiple: with unit 100, 250 becomes 200 and 350 becomes 400.
    /// </summary>
    private static int RoundTo(int unit, float amount) => (int)Math.Round(amount / unit, MidpointRounding.ToEven) * unit;
}
