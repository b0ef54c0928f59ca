/*
 * Flips between two states on each click, with a sprite for each. An override of Activate or
 * Deactivate must call the base, or IsActive stays as it was and the next click repeats the same
 * branch.
 */
namespace Legacy.Buttons;

/// <summary>A button that stays down until it is pressed again.</summary>
public class StickyButtonBehaviour : ButtonBehaviour
{
    [Authored] internal Sprite _normalSprite = null!;
    [Authored] internal Sprite _activeSprite = null!;
    [Authored] internal Image _changeableImage = null!;

    public bool IsActive { get; private set; }

    public override void OnClick()
    {
        if (IsActive)
            Deactivate();
        else
            Activate();
    }

    public virtual void Activate() => (IsActive, _changeableImage.Sprite) = (true, _activeSprite);

    public virtual void Deactivate() => (IsActive, _changeableImage.Sprite) = (false, _normalSprite);

    /// <summary>
    /// Sets only the sprite, so an overridden Deactivate does not run here.
    /// </summary>
    protected override void OnCreated() => _changeableImage.Sprite = _normalSprite;
}
