namespace GameLogic.Scenes.WorldMap.Cameras;

/// <summary>Shadows the free view, so that a flight to a close-up has somewhere to start from and come back to.</summary>
public sealed class WorldMapTacticVirtualCamera : Component
{
    public const int RestPriority = 10;
    public const int FrontPriority = 11;

    [Authored] internal PositionReplication _positionReplication = null!;
    [Authored] internal LocalRotationReplication _localRotationReplication = null!;
    [Authored] internal VirtualCamera _virtualCamera = null!;

    public void ActivateReplication() => _positionReplication.Enabled = _localRotationReplication.Enabled = true;

    public void ActivatePriority() => _virtualCamera.Priority = FrontPriority;

    public void Deactivate()
    {
        _positionReplication.Enabled = _localRotationReplication.Enabled = false;
        _virtualCamera.Priority = RestPriority;
    }
}
