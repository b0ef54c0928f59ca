/*
 * Switches a rig on or off through its object and the priority of its virtual camera. A rig with
 * several cameras leaves the field null and overrides these methods.
 */
namespace Legacy.Heroes;

/// <summary>A camera rig that follows the hero.</summary>
public abstract class HeroToolsBehaviour : Component, IHeroTools
{
    /// <summary>
    /// The camera in use has only to outrank those at rest.
    /// </summary>
    protected const int RestPriority = 10;
    protected const int UsePriority = 11;

    [Authored] internal VirtualCamera? _virtualCamera;

    public virtual void ActivateTools()
    {
        _virtualCamera?.Priority = UsePriority;
        SceneObject.SetActive(true);
    }

    public virtual void DeactivateTools()
    {
        _virtualCamera?.Priority = RestPriority;
        SceneObject.SetActive(false);
    }

    public virtual void SetFollow(Transform target) => _virtualCamera?.Follow = target;
}
