/*
 * Listens to the journal from its creation to its destruction and appends each error or exception
 * to one label; in Prod it hides itself and does not subscribe.
 */
namespace GameLogic.UI.General.Developer;

/// <summary>Prints errors over the intro, except in the shipped build.</summary>
public sealed class GameIntroExceptionLogView : Component
{
    [Authored] internal Label _text = null!;

    protected override void OnCreated()
    {
        if (GeneralExtensions.GetEnvironment() == ApplicationEnvironment.Prod)
            SceneObject.SetActive(false);
        else
            Journal.Written += Print;
    }

    /// <summary>
    /// Does nothing in Prod, where the handler was never added.
    /// </summary>
    protected override void OnDestroyed() => Journal.Written -= Print;

    private void Print(string message, string stackTrace, LogType type)
    {
        if (type is LogType.Error or LogType.Exception)
            _text.Text += $"{ExceptionLog.Describe(message, stackTrace)}\n";
    }
}
