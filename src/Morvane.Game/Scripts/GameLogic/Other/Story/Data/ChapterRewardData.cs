/*
 * Holds the amounts a chapter pays, both zero unless set.
 */
namespace GameLogic.Other.Story.Data;

public sealed class ChapterRewardData
{
    public int Runes { get; init; }
    public int Scrolls { get; init; }
}
