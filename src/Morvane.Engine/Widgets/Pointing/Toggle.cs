/*
 * Keeps a state that clicks flip, and shows OnView or OffView to match before telling listeners
 * through Changed.
 */
namespace Morvane.Engine.Widgets;

/// <summary>A switch that shows one of two objects.</summary>
public sealed class Toggle : Pressable, IPointerClickHandler
{
    public event Action<bool>? Changed;

    public SceneObject? OnView { get; set; }

    public SceneObject? OffView { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            ShowState();
            Changed?.Invoke(value);
        }
    }

    /// <summary>
    /// While not interactable this XORs with false, so the value stays and the setter returns
    /// before raising Changed.
    /// </summary>
    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) => IsOn ^= IsInteractable;

    protected override void OnEnabled() => ShowState();

    private void ShowState()
    {
        OnView?.SetActive(IsOn);
        OffView?.SetActive(!IsOn);
    }
}
