namespace GameLogic.Other.Story.Data;

/// <summary>The completed chapter whose reward is paid at the next arrival on the map.</summary>
public readonly record struct ChapterRewardForReceivingData(int ChapterID, bool IsActive);
