/*
 * Switches between one main camera and six close ones by activating their objects. The chosen
 * squad's cell index decides which close camera is used, and the others are switched off in the
 * same call. Closing the info brings the main camera back and hides all six.
 */
namespace GameLogic.Scenes.Army.Placement;

/// <summary>Moves from the overview of the barrack to the part of it where the chosen squad stands.</summary>
public sealed class ArmyFormationVirtualCameras : Component
{
    [Authored] internal AdaptiveVirtualCamera _mainVirtualCamera = null!;
    [Authored] internal SceneObject _infoLeftTopVirtualCamera = null!;
    [Authored] internal SceneObject _infoLeftDownVirtualCamera = null!;
    [Authored] internal SceneObject _infoRightTopVirtualCamera = null!;
    [Authored] internal SceneObject _infoRightDownVirtualCamera = null!;
    [Authored] internal SceneObject _infoLeftTitanicVirtualCamera = null!;
    [Authored] internal SceneObject _infoRightTitanicVirtualCamera = null!;

    public void ActivateInfoCamera(SquadData squadData)
    {
        _mainVirtualCamera.SetActive(false);
        ShowOnly(CameraFor(squadData));
    }

    public void DeactivateInfoCamera()
    {
        _mainVirtualCamera.SetActive(true);
        ShowOnly(null);
    }

    private SceneObject CameraFor(SquadData squad)
    {
        var barrack = StaticProvider.Data.BarrackStaticData;
        // Titanic squads are indexed on the grid of big cells, where the first row's worth of
        // indices lies on the right and the rest on the left.
        if (squad.IsTitanic())
            return squad.CellIndex < barrack.BigCellsSideNumber ? _infoRightTitanicVirtualCamera : _infoLeftTitanicVirtualCamera;

        var side = barrack.CellsSideNumber;
        // The remainder is the column. With a side of 6, index 10 is in column 4, which is at
        // least 3, so it is right; 10 is below 18, so it is also top.
        var isRight = squad.CellIndex % side >= side / 2;
        // Multiplying by 0.5f keeps the half when the side is odd: a side of 5 splits at 12.5, so
        // index 12 is still top.
        var isTop = squad.CellIndex < side * side * 0.5f;
        if (isRight)
            return isTop ? _infoRightTopVirtualCamera : _infoRightDownVirtualCamera;
        return isTop ? _infoLeftTopVirtualCamera : _infoLeftDownVirtualCamera;
    }

    /// <summary>
    /// Null matches no camera and so switches all six off.
    /// </summary>
    private void ShowOnly(SceneObject? chosen)
    {
        ReadOnlySpan<SceneObject> cameras =
        [
            _infoLeftTopVirtualCamera, _infoLeftDownVirtualCamera, _infoRightTopVirtualCamera, _infoRightDownVirtualCamera,
            _infoLeftTitanicVirtualCamera, _infoRightTitanicVirtualCamera,
        ];
        foreach (var camera in cameras)
            camera.SetActive(camera == chosen);
    }
}
