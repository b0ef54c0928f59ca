/*
 * Star clicks only record a rating; the continue and close buttons both end the window through the
 * base class, which accepts one answer. Continuing pays the reward and saves the review flags,
 * while closing skips both. Either way ends in Leave, which unblocks the map's touches, blocked
 * since the window started, and then calls back.
 */
namespace GameLogic.UI.General.Review;

/// <summary>Asks for one to five stars. Any answer is paid; a good one opens the game's page.</summary>
public sealed class ReviewWindow : Popup
{
    private const int BestPoorRating = 3;
    private const float ThanksDelay = 0.25f;

    [Authored] internal Animator _animator = null!;

    [Inject] private readonly UIFactory _uiFactory = null!;
    [Inject] private readonly Progress _progress = null!;

    private Action? _callback;
    /// <summary>
    /// Stays 0 until a star is clicked, which counts as a poor rating if the player continues.
    /// </summary>
    private int _rating;

    public void Init(Action? callback) => _callback = callback;

    public void OnStarClick(int rating)
    {
        _rating = rating;
        _animator.SetTrigger($"Star{rating}");
    }

    /// <summary>
    /// Combined delegates run in order, so the reward is saved before Leave calls back.
    /// </summary>
    public void OnContinueClick() => Close(TakeRating + (Action)Leave);

    public void OnCloseClick() => Close(Leave);

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        WorldMapTacticCamera.BlockTouch();
    }

    private void TakeRating()
    {
        var review = StaticProvider.Data.ReviewStaticData;
        // Four or five stars open the page and set both flags; three or fewer set only
        // StoreReview.
        if (_rating > BestPoorRating)
        {
            Machine.OpenLink(review.AppLink);
            _progress.Data.SetSettingsFlag(SettingsFlagID.StoreGoodReview, true);
        }

        _progress.Data.SetSettingsFlag(SettingsFlagID.StoreReview, true);
        _progress.Data.AddRunes(review.RuneReward);
        _progress.Save();
        GameAudio.Instance.PlaySound(SoundSlot.Reward, 1);
        // Close has already destroyed this window's object by now, so the wait is left to
        // TimeManager.
        TimeManager.WaitThen(ThanksDelay,
            () => _uiFactory.CreateInformationWindow("Thanks for your support! We truly appreciate your feedback!"));
    }

    private void Leave()
    {
        WorldMapTacticCamera.UnblockTouch();
        _callback?.Invoke();
    }
}
