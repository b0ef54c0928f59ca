/*
 * Opens the barrack screen by itself when the component starts, and again whenever Activate is
 * called. Each opening rebuilds the barrack, after the screen's object has been switched on.
 */
namespace GameLogic.Scenes.Army;

/// <summary>The root of the barrack screen.</summary>
public sealed class ArmyFormation : Component
{
    [Authored] internal ArmyFormationView _formationView = null!;
    [Authored] internal ArmyBarrack _barrack = null!;

    public void Activate()
    {
        _formationView.Activate();
        SceneObject.SetActive(true);
        _barrack.Recreate();
    }

    public void Deactivate()
    {
        _formationView.Deactivate();
        SceneObject.SetActive(false);
    }

    protected override void OnStarted() => Activate();
}
