/*
 * Credits scrolls by the tuned amount and returns the matching notice, leaving saving and display
 * to the base class.
 */
namespace GameLogic.Scenes.WorldMap.Bubbles;

public sealed class WorldMapScrollBubble : WorldMapBubble
{
    protected override (string Notice, Sprite Icon) ExecuteBubble(ProgressData data, LevelDifficultyStaticData tuning)
    {
        data.AddScrolls(tuning.BubbleScrolls);
        return ($"+{tuning.BubbleScrolls} Scrolls", tuning.ScrollsArtifact.Icon);
    }
}
