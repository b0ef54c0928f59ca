/*
 * Holds the two labels of a log row, which Init fills from one message, with the time to two
 * decimals.
 */
namespace GameLogic.UI.General.Developer;

/// <summary>A row of a developers' log.</summary>
public abstract class LogMessageView : Component
{
    [Authored] internal Label _messageText = null!;
    [Authored] internal Label _timeText = null!;

    public void Init(LogMessage message) => (_messageText.Text, _timeText.Text) = (message.Message, message.Time.ToString("F2"));
}
