/*
 * Flips the level marks of the formation's squads, and applies the current choice again when the
 * formation reports that it was created.
 */
namespace GameLogic.UI.Scenes.Army.Overview;

/// <summary>Shows or hides the level marks of all squads.</summary>
public sealed class ArmyFormationSquadsLevelButton : TwoLookButton, IMessageListener
{
    [Authored] internal ArmyBarrack _barrack = null!;

    /// <summary>
    /// Starts on, so the first click hides the marks.
    /// </summary>
    private bool _isActive = true;
    private bool _isFirstClick = true;

    public void OnClick()
    {
        // Listens once, from the first click on; the formation must exist by then.
        if (_isFirstClick)
            _barrack.Formation!.AddListener(this);

        _isFirstClick = false;
        _isActive = !_isActive;
        Apply();
    }

    public void OnMessage(Message message)
    {
        if (message == Message.FormationCreated)
            Apply();
    }

    private void Apply()
    {
        SetLit(_isActive);
        foreach (var squad in _barrack.Formation!.FakeSquadList)
            squad.SetLevelMarkActive(_isActive);
    }
}
