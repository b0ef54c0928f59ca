namespace GameLogic.Units.Unit.Components;

/// <summary>Shakes the camera when it appears, and whenever an animation asks.</summary>
public sealed class UnitExplosion : Component
{
    [Authored] internal ShakeSource _impulseSource = null!;

    public void Explode() => _impulseSource.Shake();

    protected override void OnStarted() => Explode();
}
