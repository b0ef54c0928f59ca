namespace GameLogic.Units.Wrecks;

/// <summary>A wreck whose turret points where the tank's last did.</summary>
public sealed class DeadTank : Component
{
    [Authored] internal SceneObject _turret = null!;

    public void Init(Quaternion turretLocalRotation) => _turret.Transform.LocalRotation = turretLocalRotation;
}
