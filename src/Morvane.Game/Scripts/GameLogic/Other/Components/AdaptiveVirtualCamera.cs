/*
 * Compares the screen's aspect with a threshold once, on creation, and leaves only the matching
 * virtual camera active. SetPriority then acts on that choice.
 */
namespace GameLogic.Other.Components;

/// <summary>Chooses between two framings by the shape of the screen.</summary>
public sealed class AdaptiveVirtualCamera : Component
{
    private const float WideAspect = 1.7f;

    [Authored] internal Camera? _mainCamera = null;
    [Authored] internal VirtualCamera _wideScreenVirtualCamera = null!;
    [Authored] internal VirtualCamera _narrowScreenVirtualCamera = null!;

    private VirtualCamera? _virtualCamera;

    public void SetPriority(int priority) => _virtualCamera?.Priority = priority;

    public void SetActive(bool isActive) => SceneObject.SetActive(isActive);

    protected override void OnCreated()
    {
        // With no camera, both framings keep their authored state and SetPriority does nothing.
        if ((_mainCamera ?? Camera.Main) is null)
            return;

        // 16:9 (about 1.78) counts as wide, 16:10 (1.6) as narrow.
        var isWide = Camera.Aspect > WideAspect;
        _virtualCamera = isWide ? _wideScreenVirtualCamera : _narrowScreenVirtualCamera;
        _wideScreenVirtualCamera.SceneObject.SetActive(isWide);
        _narrowScreenVirtualCamera.SceneObject.SetActive(!isWide);
    }
}
