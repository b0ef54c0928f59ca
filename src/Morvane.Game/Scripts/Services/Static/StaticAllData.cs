/*
 * Gathers the game's tuning data, one part per area, into the single object that StaticHolder
 * holds and StaticProvider hands out. The parts are required and init-only: an initializer that
 * leaves one out does not compile, and none can be swapped later, so a new part must also be set
 * wherever this object is built.
 */
namespace Scripts.GameLogic.Data.Static;

/// <summary>All the numbers and texts that the game is tuned with.</summary>
public sealed class StaticAllData
{
    public required FormationsStaticData FormationsStaticData { get; init; }
    public required BarrackStaticData BarrackStaticData { get; init; }
    public required LevelsStaticData LevelsStaticData { get; init; }
    public required LevelDifficultyStaticData DifficultyStaticData { get; init; }
    public required TutorialStaticData TutorialStaticData { get; init; }
    public required UnitsStaticData UnitsStaticData { get; init; }
    public required WorldMapStaticData WorldMapStaticData { get; init; }
    public required LoadingScreenStaticData LoadingScreenStaticData { get; init; }
    public required ShopStaticData ShopStaticData { get; init; }
    public required GameStoryData GameStoryData { get; init; }
    public required StoreReviewStaticData ReviewStaticData { get; init; }
    public required ProgressStaticData ProgressStaticData { get; init; }
}
