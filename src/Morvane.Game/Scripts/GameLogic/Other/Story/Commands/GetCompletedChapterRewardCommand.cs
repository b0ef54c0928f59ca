/*
 * Takes the waiting reward out of the progress, saves, and then shows two notices, runes first and
 * scrolls after a short delay. Without a waiting reward it does nothing, so it can be called at
 * every arrival.
 */
namespace GameLogic.Other.Story.Commands;

/// <summary>Pays and announces the chapter reward that waits, if one does.</summary>
public sealed class GetCompletedChapterRewardCommand
{
    private const float ScrollsNoticeDelay = 0.5f;

    [Inject] private readonly UIFactory _uiFactory = null!;
    [Inject] private readonly Progress _progress = null!;

    public void Perform()
    {
        if (_progress.Data.TakePendingReward() is not { } reward)
            return;

        // Saved before the notices, so the stored progress does not depend on the delayed one.
        _progress.Save();
        var tuning = StaticProvider.Data.DifficultyStaticData;
        Announce($"+{reward.Runes} Runes as a mission reward", tuning.RunesArtifact.Icon);
        TimeManager.WaitThen(ScrollsNoticeDelay,
            () => Announce($"+{reward.Scrolls} Scrolls as a mission reward", tuning.ScrollsArtifact.Icon));
    }

    private void Announce(string text, Sprite icon)
    {
        GameAudio.Instance.PlaySound(SoundSlot.Reward, 1);
        _uiFactory.CreateSmallNotification(text, icon, isCumulative: true);
    }
}
