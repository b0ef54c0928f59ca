namespace Services.Progress;

// What the campaign asks of the progress, and the changes it makes to it.
public static partial class ProgressExtensions
{
    // The level of the starting drones whose upgrade a player must be able to afford before the hint suggests one.
    private const int UpgradeHintLevel = 4;

    private static ProgressData Initial => StaticProvider.Data.ProgressStaticData.InitProgress;

    private static GameStoryData Story => StaticProvider.Data.GameStoryData;

    /// <summary>A point that the record lacks stands as it does for a new player.</summary>
    public static MapPointProgressData GetMapPoint(this ProgressData data, int pointID)
    {
        var point = data.MapPoints.FirstOrDefault(entry => entry.PointID == pointID);
        return point.PointID == 0 && data != Initial ? Initial.GetMapPoint(pointID) : point;
    }

    public static WorldMapPointStaticData GetStaticData(this MapPointProgressData point) =>
        StaticProvider.Data.WorldMapStaticData.GetPoint(point.PointID);

    /// <summary>The level of the battle that is fought next for a point.</summary>
    public static int GetNextComplexity(this MapPointProgressData point) =>
        point.GetStaticData().Battle.GetComplexity(point.CompletedStep + 1);

    public static bool IsPlayerPoint(this ProgressData data, int pointID) => data.GetMapPoint(pointID).Owner == Faction.Ellari;

    /// <summary>The point's entry moves to the end.</summary>
    public static void UpdateMapPointData(this ProgressData data, MapPointProgressData point)
    {
        var old = Array.FindIndex(data.MapPoints, entry => entry.PointID == point.PointID);
        data.MapPoints = [.. data.MapPoints.Where((_, index) => index != old), point];
    }

    public static void UpdatePlayerLevel(this ProgressData data, int pointID, int completedStep) =>
        data.UpdatePlayerLevel(StaticProvider.Data.WorldMapStaticData.GetPoint(pointID).Battle.GetComplexity(completedStep));

    public static bool IsAvailableForPlayerAttack(this ProgressData data, MapPointProgressData point) =>
        point.Owner != Faction.Ellari && point.GetStaticData().Neighbors.Any(data.IsPlayerPoint);

    /// <summary>The easiest point that can be attacked, or else the one that changed last.</summary>
    public static MapPointProgressData GetNextBattlePoint(this ProgressData data)
    {
        var points = data.MapPoints.UnionBy(Initial.MapPoints, point => point.PointID).ToList();
        return points.Where(data.IsAvailableForPlayerAttack).DefaultIfEmpty(points[^1]).MinBy(GetNextComplexity);
    }

    public static bool IsStoryChapterCompleted(this ProgressData data, int chapterID) => data.CompletedChapters.Contains(chapterID);

    /// <summary>None once the story is over.</summary>
    public static GameStoryChapterData? GetNextChapter(this ProgressData data) => data.OpenChapters().FirstOrDefault();

    /// <summary>Completes the first chapter whose targets are all the player's, and gives its id, or 0 if there is none.</summary>
    public static int CompleteStoryChapters(this ProgressData data)
    {
        if (data.OpenChapters().FirstOrDefault(open => open.TargetPoints.All(data.IsPlayerPoint)) is not { } chapter)
            return 0;

        // Only one reward can wait, so an earlier one is paid now.
        data.TakePendingReward();
        data.CompletedChapters = [.. data.CompletedChapters, chapter.ID];
        data.RewardForReceiving = new(chapter.ID, IsActive: true);
        return chapter.ID;
    }

    /// <summary>Pays the chapter reward that waits, if one does.</summary>
    public static ChapterRewardData? TakePendingReward(this ProgressData data)
    {
        if (!data.RewardForReceiving.IsActive)
            return null;

        var reward = Story.GetChapter(data.RewardForReceiving.ChapterID)?.Reward;
        data.AddRunes(reward?.Runes ?? 0);
        data.AddScrolls(reward?.Scrolls ?? 0);
        data.RewardForReceiving = default;
        return reward;
    }

    public static bool IsUnitAvailable(this ProgressData data, UnitName unit)
    {
        var kind = unit.GetStaticData();
        return kind.IsHero || kind.ChapterID == 0 || data.IsStoryChapterCompleted(kind.ChapterID);
    }

    /// <summary>What the passive abilities in the player's army do to a statistic.</summary>
    public static float GetMultiplier(this ProgressData data, StatType stat)
    {
        var multiplier = 1f;
        foreach (var ability in StaticProvider.Data.UnitsStaticData.UnitsGeneralData.PassiveAbilities)
        {
            foreach (var squad in data.PlayerFormationData.Squads)
            {
                if (ability.AbilityType == stat && squad.UnitName == ability.UnitName)
                    multiplier *= ability.Multiplier;
            }
        }

        return multiplier;
    }

    public static bool IsShopItemActive(this ProgressData data, int itemID)
    {
        if (StaticProvider.Data.ShopStaticData.GetItemData(itemID) is not { } item)
            return false;

        var isOutgrown = item.MaxLevelCondition != 0 && item.MaxLevelCondition < data.PlayerLevel;
        return data.PlayerLevel >= item.MinLevelCondition && !isOutgrown
            && !(item.IsHero && item.Heroes.Intersect(data.UnlockedUnits).Any());
    }

    /// <summary>Whether a player early in the campaign is hoarding runes.</summary>
    public static bool IsTutorialArmyUpgrade(this ProgressData data) =>
        data.MapPoints.Count(point => point.Owner == Faction.Ellari) is 2 or 3
        && data.Runes > Math.Max(Initial.Runes, UnitName.AlphaDrone.GetStaticData().GetPriceToUpgrade(UpgradeHintLevel));

    private static IEnumerable<GameStoryChapterData> OpenChapters(this ProgressData data) =>
        Story.Chapters.Where(chapter => !data.IsStoryChapterCompleted(chapter.ID));
}
