/*
 * Grades log lines; the journal's file tags all but Info "error".
 */
namespace Morvane.Engine.Logging;

public enum LogType
{
    Info,
    Error,
    Exception,
}
