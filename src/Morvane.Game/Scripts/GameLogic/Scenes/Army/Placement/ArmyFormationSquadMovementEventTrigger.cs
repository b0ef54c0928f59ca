/*
 * Runs a drag as a small state machine, once per frame: with no squad in hand it tries to pick one
 * up, while the pointer is held it moves the squad, and on release it puts the squad down.
 */
namespace GameLogic.Scenes.Army.Placement;

/// <summary>Lets the player drag squads about the barrack.</summary>
public sealed class ArmyFormationSquadMovementEventTrigger : Component
{
    private FakeSquad? _selectedSquad;

    protected override void OnUpdate()
    {
        if (!_selectedSquad.Exists())
        {
            // Tests for holding, not for the moment of pressing, so a pointer that slides onto a
            // squad while held also picks it up.
            if (Controls.IsAnythingHeld && !Pointer.IsOverWidget)
                PickUp();
        }
        else if (Controls.IsAnythingHeld)
        {
            _selectedSquad.Move(ArmyUnitPickUpUtility.GetPlanePoint());
        }
        else
        {
            _selectedSquad.PutDown();
            _selectedSquad = null;
        }
    }

    private void PickUp()
    {
        _selectedSquad = ArmyUnitPickUpUtility.GetSelectedSquad();
        _selectedSquad?.PickUp();
    }
}
