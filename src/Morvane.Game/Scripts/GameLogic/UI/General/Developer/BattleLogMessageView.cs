/*
 * Adds nothing to its base; it gives the battle log a row type of its own.
 */
namespace GameLogic.UI.General.Developer;

public sealed class BattleLogMessageView : LogMessageView;
