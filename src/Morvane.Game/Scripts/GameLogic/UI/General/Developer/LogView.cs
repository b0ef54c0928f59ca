/*
 * Makes one row per message from a template and remembers it, so that clearing destroys just the
 * rows made here. Subclasses decide when to add and when to clear; adding does not clear first.
 */
namespace GameLogic.UI.General.Developer;

/// <summary>Lists the messages of a developers' log.</summary>
public abstract class LogView<TRow> : Component where TRow : LogMessageView
{
    [Authored] internal Template<TRow> _messagePrefab = null!;
    [Authored] internal Transform _container = null!;

    private readonly List<TRow> _messageViews = [];

    protected void AddRows(IEnumerable<LogMessage> messages)
    {
        foreach (var message in messages)
        {
            var row = _messagePrefab.Create(_container);
            row.Init(message);
            _messageViews.Add(row);
        }
    }

    protected void ClearRows()
    {
        foreach (var row in _messageViews)
            row.SceneObject.Destroy();
        // Without this, the next clear would destroy the same rows again.
        _messageViews.Clear();
    }
}
