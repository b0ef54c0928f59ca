/*
 * Picks a view by rank: SetPriority gives the named camera 12 and the other three 10. It writes
 * all four each time, so the former choice drops back without being remembered. The old map's
 * opening flight uses the same two ranks.
 */
namespace Legacy.Menu;

/// <summary>Chooses among the menu's four views.</summary>
public sealed class VirtualCameraController : Component
{
    /// <summary>
    /// Must stay below ViewPriority, or the chosen camera would not outrank the rest.
    /// </summary>
    public const int DefaultPriority = 10;
    public const int ViewPriority = 12;

    [Authored] internal VirtualCamera _mainCamera = null!;
    [Authored] internal VirtualCamera _factionCamera = null!;
    [Authored] internal VirtualCamera _startNewGameCamera = null!;
    [Authored] internal VirtualCamera _continueGameCamera = null!;

    public enum CameraName
    {
        Main = 0,
        Faction = 1,
        StartNewGame = 2,
        ContinueGame = 3,
    }

    public void SetPriority(CameraName camera)
    {
        _mainCamera.Priority = PriorityOf(CameraName.Main);
        _factionCamera.Priority = PriorityOf(CameraName.Faction);
        _startNewGameCamera.Priority = PriorityOf(CameraName.StartNewGame);
        _continueGameCamera.Priority = PriorityOf(CameraName.ContinueGame);

        int PriorityOf(CameraName name) => name == camera ? ViewPriority : DefaultPriority;
    }
}
