/*
 * Pays the configured runes into the progress data; the base class saves and announces them
 * afterwards.
 */
namespace GameLogic.Scenes.WorldMap.Bubbles;

public sealed class WorldMapRuneBubble : WorldMapBubble
{
    protected override (string Notice, Sprite Icon) ExecuteBubble(ProgressData data, LevelDifficultyStaticData tuning)
    {
        data.AddRunes(tuning.BubbleRunes);
        return ($"+{tuning.BubbleRunes} Runes", tuning.RunesArtifact.Icon);
    }
}
