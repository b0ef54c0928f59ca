/*
 * Fills the page of an attackable point and starts its battle. The base page's Open calls
 * ShowDetails, which stores the point's ID for OnAttackClick and rates the next battle against the
 * player's level.
 */
namespace GameLogic.UI.Scenes.WorldMap.PointWindow;

/// <summary>A point that can be attacked: how hard it is, how far its capture has come, and what that pays.</summary>
public sealed class WorldMapEnemyPointAttackView : WorldMapPointPage
{
    /// <summary>
    /// Counts whole steps, as Rate divides integers. With a step of 2, a battle 11 levels above the
    /// player gives 5 and is Normal, while 12 give 6 and are Hard, unless the point sets its own
    /// complexity.
    /// </summary>
    private const int MostStepsOfNormal = 5;
    /// <summary>
    /// Beyond this a battle is Impossible, even if the point sets its own complexity. With a step
    /// of 2 that begins at 30 levels above the player.
    /// </summary>
    private const int MostStepsOfHard = 14;

    [Authored] internal Label _levelText = null!;
    [Authored] internal Label _mission = null!;
    [Authored] internal Label _battlesCountText = null!;
    [Authored] internal Label _rewardText = null!;

    [Inject] private readonly StartWorldMapPointBattleCommand _startWorldMapPointBattleCommand = null!;

    /// <summary>
    /// Set when the page opens, so Open must run before a click on attack.
    /// </summary>
    private int _pointID;

    public void OnAttackClick() => _startWorldMapPointBattleCommand.Perform(_pointID);

    /// <summary>Goes by how many of the point's own steps its next battle lies above the player.</summary>
    internal static ComplexityType Rate(WorldMapPointStaticData point, int level, int playerLevel) =>
        ((level - playerLevel) / Math.Max(point.Battle.ComplexityStep, 1)) switch
        {
            > MostStepsOfHard => ComplexityType.Impossible,
            _ when point.Complexity != ComplexityType.Default => point.Complexity,
            > MostStepsOfNormal => ComplexityType.Hard,
            _ => ComplexityType.Normal,
        };

    protected override void ShowDetails(MapPointProgressData point, ProgressData data)
    {
        var place = point.GetStaticData();
        var level = point.GetNextComplexity();
        // The reward is reckoned from the point's last battle, not from the next one, whose level
        // is shown above it.
        var lastLevel = place.Battle.GetComplexity(place.Battle.BattlesCount);
        var tuning = StaticProvider.Data.DifficultyStaticData;

        _pointID = point.PointID;
        _levelText.Text = $"{level} ({Rate(place, level, data.PlayerLevel).ToColorString()})";
        _mission.Text = StaticProvider.Data.LevelsStaticData.GetBattleName(place.BattleType) ?? "";
        _battlesCountText.Text = $"{point.CompletedStep}/{place.Battle.BattlesCount}";
        _rewardText.Text = $"Runes {tuning.GetFinalRunes(lastLevel)}, Scrolls {tuning.GetFinalScrolls(lastLevel)}";
    }
}
