namespace GameLogic.UI.General.Review;

/// <summary>When the game asks for a rating, and what it gives for one.</summary>
public sealed class StoreReviewStaticData
{
    public string AppLink { get; init; } = "";
    public int RuneReward { get; init; }

    /// <summary>The chapters after which a player who rated poorly is asked again.</summary>
    public int[] ChaptersForBadReview { get; init; } = [];
}
