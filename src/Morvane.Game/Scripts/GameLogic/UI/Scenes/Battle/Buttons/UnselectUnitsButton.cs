/*
 * Follows the selection through the messages of the units container: UnitSelected shows the button
 * and UnitDeselected hides it. A click only performs the command and leaves the button's look to
 * those messages.
 */
namespace Scripts.GameLogic.UI.Scenes.Battle.Buttons;

using Battle = global::GameLogic.Scenes.Battle.Battle;

/// <summary>Clears the selection, and is shown only while there is one.</summary>
public sealed class UnselectUnitsButton : Component, IMessageListener
{
    [Inject] private readonly UnselectUnitsCommand _unselectUnitsCommand = null!;
    [Inject] private readonly Battle _battle = null!;

    public void OnClick() => _unselectUnitsCommand.Perform();

    public void OnMessage(Message message)
    {
        // Other messages must not get through, or the comparison below would hide the button.
        if (message is Message.UnitSelected or Message.UnitDeselected)
            SceneObject.SetActive(message == Message.UnitSelected);
    }

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        SceneObject.SetActive(false);
        _battle.UnitsContainer?.AddListener(this);
    }
}
