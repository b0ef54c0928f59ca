/*
 * Assembles the static data on the first read of All and gives the same object from then on. Load
 * takes the world map from the gazetteer, which needs the progress record, and the other records
 * straight from their own files. If a file fails to load, nothing is kept and the next read tries
 * again.
 */
namespace Morvane.Content.Data;

/// <summary>The game's numbers and texts, read once from the JSON files beside this one.</summary>
public static class GameData
{
    public static StaticAllData All => field ??= Load();

    private static StaticAllData Load()
    {
        // Loaded first and used twice: Survey gives this very object its initial owners, so a
        // second copy loaded for ProgressStaticData would lack them.
        var progress = DataFile.Load<ProgressStaticData>("Progress");
        return new()
        {
            FormationsStaticData = DataFile.Load<FormationsStaticData>("Formations"),
            BarrackStaticData = DataFile.Load<BarrackStaticData>("Barrack"),
            LevelsStaticData = DataFile.Load<LevelsStaticData>("Levels"),
            DifficultyStaticData = DataFile.Load<LevelDifficultyStaticData>("Difficulty"),
            TutorialStaticData = DataFile.Load<TutorialStaticData>("Tutorial"),
            UnitsStaticData = DataFile.Load<UnitsStaticData>("Units"),
            WorldMapStaticData = Gazetteer.OfDodirev.Survey(progress),
            LoadingScreenStaticData = DataFile.Load<LoadingScreenStaticData>("LoadingScreen"),
            ShopStaticData = DataFile.Load<ShopStaticData>("Shop"),
            GameStoryData = DataFile.Load<GameStoryData>("Story"),
            ReviewStaticData = DataFile.Load<StoreReviewStaticData>("Review"),
            ProgressStaticData = progress,
        };
    }
}
