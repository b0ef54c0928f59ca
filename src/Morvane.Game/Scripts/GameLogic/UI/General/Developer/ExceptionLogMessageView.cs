/*
 * Otherwise empty, it ties the exception log's view to its own row template.
 */
namespace GameLogic.UI.General.Developer;

public sealed class ExceptionLogMessageView : LogMessageView;
