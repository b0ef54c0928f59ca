namespace GameLogic.Units.Wrecks;

/// <summary>A wreck whose posts stand where the barricade's did.</summary>
public sealed class DeadBarricade : Component
{
    [Authored] internal Transform _leftTower = null!;
    [Authored] internal Transform _rightTower = null!;

    public void Init(Transform leftTower, Transform rightTower) =>
        (_leftTower.Position, _rightTower.Position) = (leftTower.Position, rightTower.Position);
}
