namespace GameLogic.Units.Unit.Components;

/// <summary>Marks a unit while the player has it selected: a ring round each unit, and a gem over the first selected of each squad.</summary>
/// <remarks>A gem over every one of a packed squad would run into one glaring bar that hides the units under it.</remarks>
public sealed class Selection : Component, IMessageListener
{
    [Authored] internal UnitBase _unit = null!;
    [Authored] internal SceneObject _effect = null!;
    [Authored] internal SceneObject _pin = null!;

    /// <summary>Whether this unit carries its squad's gem.</summary>
    public bool IsPinShown => _effect.IsActive && _pin.IsActive;

    public void OnMessage(Message message)
    {
        if (message is not (Message.UnitSelected or Message.UnitDeselected))
            return;

        var isSelected = message == Message.UnitSelected;
        if (isSelected)
            _pin.SetActive(!IsSquadMarked());
        _effect.SetActive(isSelected);
    }

    protected override void OnStarted()
    {
        _unit.AddListener(this);
        _effect.SetActive(false);
    }

    protected override void OnDestroyed() => _unit.RemoveListener(this);

    // The units of a squad stand under its object; a unit alone has no squad-mates to share a gem with.
    private bool IsSquadMarked()
    {
        if (_unit.Transform.Parent is not { } squad || squad.SceneObject.Find<Squad>() is null)
            return false;

        foreach (var member in squad.Children)
        {
            if (member.SceneObject.Find<UnitBase>() is { } other && other != _unit && other.SceneObject.Find<Selection>() is { IsPinShown: true })
                return true;
        }

        return false;
    }
}
