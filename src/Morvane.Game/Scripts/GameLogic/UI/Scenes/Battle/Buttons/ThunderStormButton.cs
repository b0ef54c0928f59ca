/*
 * Shows its button only if the story chapter _chapterID is completed, which is checked once at the
 * start. A tap during the fight calls the storm for the blue side, announces it and hides the
 * button.
 */
namespace Scripts.GameLogic.UI.Scenes.Battle.Buttons;

using Battle = global::GameLogic.Scenes.Battle.Battle;

/// <summary>Calls a storm on the enemy, once a battle, after its chapter was completed.</summary>
public sealed class ThunderStormButton : Component
{
    [Authored] internal int _chapterID;
    [Authored] internal int _thunderLevel;

    [Inject] private readonly Progress _progress = null!;
    [Inject] private readonly UIFactory _uiFactory = null!;
    [Inject] private readonly Battle _battle = null!;

    public void OnClick()
    {
        // A tap before the fight only brings up a notice. The button stays, so the storm is not
        // used up.
        if (!_battle.IsFighting)
        {
            _uiFactory.CreateNotification("Start the battle to summon the storm", BattleNotices.BriefTime);
            return;
        }

        UnitsFactory.CreateDeathRain(SideColor.Blue, _thunderLevel);
        _uiFactory.Announce(StaticProvider.Data.DifficultyStaticData.DeathRainArtifact);
        SceneObject.SetActive(false);
    }

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        SceneObject.SetActive(_progress.Data.IsStoryChapterCompleted(_chapterID));
    }
}
