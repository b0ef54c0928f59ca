/*
 * Shows and refreshes the bar on damage, and refreshes or hides it on healing. Wounds here counts
 * the health left, so a whole unit has Wounds equal to InitWounds.
 */
namespace GameLogic.Units.Unit.Components;

/// <summary>A unit's health bar, which shows from its first wound until it is whole again.</summary>
public sealed class UnitWounds : Component, IMessageListener
{
    private const float SmallestWound = 1;

    [Authored] internal UnitBase _unit = null!;
    [Authored] internal WorldBar _woundImage = null!;
    [Authored] internal SceneObject _vision = null!;

    public void OnMessage(Message message)
    {
        switch (message)
        {
            case Message.UnitHasBeenDamaged:
                _vision.SetActive(true);
                _woundImage.ShowWounds(_unit);
                break;
            // Of 100, a unit healed to 99.5 counts as whole and loses its bar, while one at 99
            // keeps it.
            case Message.UnitHasBeenHealed when MathF.Abs(_unit.Wounds - _unit.InitWounds) < SmallestWound:
                _vision.SetActive(false);
                break;
            case Message.UnitHasBeenHealed:
                _woundImage.ShowWounds(_unit);
                break;
        }
    }

    protected override void OnStarted() => _unit.AddListener(this);
}
