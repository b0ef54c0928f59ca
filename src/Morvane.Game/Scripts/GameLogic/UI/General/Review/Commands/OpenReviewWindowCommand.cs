namespace GameLogic.UI.General.Review.Commands;

/// <summary>Asks for a rating until a good one is given; after a poor one, only at chosen chapters.</summary>
public sealed class OpenReviewWindowCommand
{
    [Inject] private readonly Progress _progress = null!;

    public void Perform()
    {
        var data = _progress.Data;
        if (!data.IsSettingsFlagOn(SettingsFlagID.StoreGoodReview) && (!data.IsSettingsFlagOn(SettingsFlagID.StoreReview) || MayAskAgain()))
            UIFactory.CreateReviewWindow();
    }

    private bool MayAskAgain()
    {
        var completed = _progress.Data.GetNextChapter()?.ID - 1 ?? StaticProvider.Data.GameStoryData.Chapters[^1].ID;
        return completed > 0 && StaticProvider.Data.ReviewStaticData.ChaptersForBadReview.Contains(completed);
    }
}
